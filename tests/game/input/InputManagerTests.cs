/*
 * Checks how InputManager pairs the body being controlled with a source of input. On a phone it
 * builds a control set to suit the kind of body; on a desktop one input serves all. Body stands in
 * for cars and heroes and writes each call into a shared journal, so the tests can verify the
 * order of calls across bodies as well as the objects handed over. The last test lets a scene's
 * installer build the manager instead of constructing it directly.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Input;

namespace Skyramp.Tests.Game.Input;

public class InputManagerTests
{
    /// <summary>A body that notes, in one journal shared with the others, what the manager asks of it.</summary>
    sealed class Body(string name, InputVariation kind, List<string> journal) : IController
    {
        /// <summary>
        /// Stays null until the manager calls SetInput, and afterwards holds the latest input
        /// handed over.
        /// </summary>
        public IInput? Input;

        public InputVariation InputVariation => kind;
        public void SetInput(IInput input)
        {
            Input = input;
            journal.Add($"{name}.SetInput");
        }
        public void Enable() => journal.Add($"{name}.Enable");
        public void Disable() => journal.Add($"{name}.Disable");
        public T? GetComponentOnController<T>() where T : class => null;
    }

    /// <summary>
    /// The factory makes a new root with its own component on each call, so two control sets can be
    /// told apart by reference.
    /// </summary>
    static Template Controls<T>(string name) where T : Component, new() => new(name, () =>
    {
        var root = new SceneObject(name);
        root.AddComponent<T>();
        return root;
    });

    /// <summary>
    /// FlightCharacterMobile is left out on purpose: the test of an unlisted kind depends on its
    /// absence.
    /// </summary>
    static InputConfig Config() => new()
    {
        _data =
        [
            new(InputVariation.Desktop, Controls<DesktopInput>("Desktop")),
            new(InputVariation.DefaultCarMobile, Controls<MobileInput>("CarControls")),
            new(InputVariation.DefaultPersonMobile, Controls<MobileInput>("HeroControls")),
        ],
    };

    [Fact]
    public void OnAPhoneTheControlSetIsReplacedOnlyWhenTheKindOfBodyChanges()
    {
        using var game = new GameHarness();
        var journal = new List<string>();
        var car = new Body("car", InputVariation.DefaultCarMobile, journal);
        var otherCar = new Body("otherCar", InputVariation.DefaultCarMobile, journal);
        var hero = new Body("hero", InputVariation.DefaultPersonMobile, journal);
        var manager = new InputManager(Config(), Scenes.Active!.Container!, isMobile: true);
        // On a phone nothing is built until the first body tells which kind of controls it needs.
        Assert.Null(manager.CurrentInput);

        manager.SwitchController(car);
        var carControls = Assert.IsType<MobileInput>(manager.CurrentInput);
        manager.SwitchController(otherCar);
        // Both cars ask for the same kind, so the control set is reused.
        Assert.Same(carControls, otherCar.Input);

        manager.SwitchController(hero);
        // The replaced controls are checked only after a frame has run, which gives their
        // destruction time to take effect.
        game.Frames(1);
        Assert.False(carControls.Exists());
        Assert.Equal("HeroControls(Clone)", ((MobileInput)hero.Input!).Name);

        manager.SwitchController(car);
        game.Frames(1);
        // Going back to a car builds a fresh set; the earlier one was destroyed, not kept for
        // reuse.
        Assert.NotSame(carControls, car.Input);
        Assert.Equal("CarControls(Clone)", ((MobileInput)car.Input!).Name);
        Assert.Single(Scenes.FindComponents<MobileInput>());
        Assert.Same(car, manager.CurrentController);
        // At each switch the outgoing body is disabled before the incoming one gets its input, and
        // Enable comes last, so a body is never enabled without an input.
        Assert.Equal(
            ["car.SetInput", "car.Enable", "car.Disable", "otherCar.SetInput", "otherCar.Enable", "otherCar.Disable",
             "hero.SetInput", "hero.Enable", "hero.Disable", "car.SetInput", "car.Enable"],
            journal);
    }

    [Fact]
    public void OnADesktopTheOneInputMadeAtConstructionServesEveryBody()
    {
        using var game = new GameHarness();
        var journal = new List<string>();
        var car = new Body("car", InputVariation.DefaultCarMobile, journal);
        var hero = new Body("hero", InputVariation.DefaultPersonMobile, journal);
        var manager = new InputManager(Config(), Scenes.Active!.Container!, isMobile: false);
        var desktop = Assert.IsType<DesktopInput>(manager.CurrentInput);

        // With no body yet this call must do nothing, and the journal below indeed starts with the
        // car.
        manager.DisableCurrentController();
        manager.SwitchController(car);
        manager.SwitchController(hero);
        // Switching to the body already in control isn't skipped: it is disabled, given the input
        // again and re-enabled.
        manager.SwitchController(hero);
        manager.DisableCurrentController();
        game.Frames(1);

        Assert.Same(desktop, car.Input);
        Assert.Same(desktop, hero.Input);
        Assert.Single(Scenes.FindComponents<DesktopInput>());
        // Disabling the controller doesn't forget it; the hero remains the current one.
        Assert.Same(hero, manager.CurrentController);
        Assert.Equal(
            ["car.SetInput", "car.Enable", "car.Disable", "hero.SetInput", "hero.Enable",
             "hero.Disable", "hero.SetInput", "hero.Enable", "hero.Disable"],
            journal);
    }

    [Fact]
    public void AKindTheSceneDoesNotListIsLoggedAndGetsAnInputThatNeverMoves()
    {
        using var game = new GameHarness();
        var glider = new Body("glider", InputVariation.FlightCharacterMobile, []);
        var manager = new InputManager(Config(), Scenes.Active!.Container!, isMobile: true);

        manager.SwitchController(glider);

        // An unlisted kind still yields a usable object, so the body need not handle a null input.
        var input = Assert.IsType<EmptyInput>(glider.Input);
        Assert.Equal(default, input.Move);
        Assert.False(input.IsJump || input.IsSprint || input.IsBrake);
        Assert.Equal(1, game.Logs.Count("The scene's input config lists no controls for FlightCharacterMobile"));
    }

    /// <summary>
    /// Receives the manager through Construct, which the test never calls itself; a filled field
    /// shows that the scene's container did.
    /// </summary>
    sealed class NeedsInput : Component
    {
        public InputManager? Manager;

        public void Construct(InputManager manager) => Manager = manager;
    }

    [Fact]
    public void ASceneScopeMakesTheDesktopInputWhileTheSceneIsBuiltAndItHearsTheKeysFromTheFirstFrame()
    {
        NeedsInput? probe = null;
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
        {
            new SceneObject("Installers").AddComponent(new InputInstaller { _inputConfig = Config() });
            probe = new SceneObject("Probe").AddComponent<NeedsInput>();
        })]);

        // The key goes down before the first frame, so it is heard only if the desktop input
        // already exists once the scene is built.
        game.Runtime.Input.Push(InputEvent.KeyDown(Key.W));
        game.Frames(1);

        Assert.Equal(new Vector2(0, 1), probe!.Manager!.CurrentInput!.Move);
        Assert.Same(probe.Manager, Scenes.Active!.Container!.Resolve<InputManager>());
    }
}
