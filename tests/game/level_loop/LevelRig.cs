using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Cars;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.LevelLoop;

/// <summary>
/// A small walk-then-drive level: flat ground, the game's own car templates in a row along x, heroes on foot beside
/// them, a desktop input switch and rewarded ads that pay only when the test says so. Stepped at 60 frames a second;
/// fails the test on any logged exception.
/// </summary>
sealed class LevelRig : IDisposable
{
    /// <summary>Cars stand this far apart along x, so a hero's sensor touches one at a time.</summary>
    public const float CarSpacing = 8f;

    readonly EngineHarness _harness;

    public LevelRig(int heroes, params string[] cars)
    {
        _harness = new EngineHarness(new SceneDefinition("Level", _ => Ground()));
        Player = new VirtualPlayer(_harness.Runtime, new Vector2(1280, 720));
        var container = Scenes.Active!.Container!;
        Input = new InputManager(new InputConfig { _data = [new(InputVariation.Desktop, DesktopControls)] }, container, isMobile: false);
        Cars = [.. cars.Select((name, i) => Scenes.Instantiate(CarTemplates.Get(name), CarAt(i), Quaternion.Identity))];
        Heroes = [.. Enumerable.Range(0, heroes).Select(i => MakeHero(i, Away(i)))];
        Controller = new SceneObject("TransitionController").AddComponent(new TransitionController());
        Controller.Construct(Input, null!, container, Ads, null!, null!);
        Controller.SetCharacters(Cars, Heroes.Select(h => h.SceneObject));
    }

    public TransitionController Controller { get; }
    public InputManager Input { get; }
    public PayingAds Ads { get; } = new();
    public VirtualPlayer Player { get; }
    public SceneObject[] Cars { get; }
    public CharacterComponents[] Heroes { get; }

    public VehicleController Car(int i) => Cars[i].GetComponent<VehicleController>()!;

    public static Vector3 CarAt(int i) => new(i * CarSpacing, 0.6f, 0f);

    /// <summary>On the ground beside car <paramref name="i"/>'s left door, clear of its body and inside the sensor's reach.</summary>
    public static Vector3 AtCar(int i) => new(i * CarSpacing - 1.6f, 0.02f, 0f);

    /// <summary>On the ground, clear of every car.</summary>
    public static Vector3 Away(int i) => new(i * 3f, 0.02f, -12f);

    /// <summary>Walks <paramref name="hero"/> there in one step, as a teleport the sensor sees.</summary>
    public void Put(CharacterComponents hero, Vector3 at)
    {
        hero.Transform.Position = at;
        Frames(2);
    }

    public void Frames(int count) => _harness.Frames(count);

    /// <summary>Runs test code as frame code, so that what it awaits resumes on the game thread.</summary>
    public void Do(Action action) => _harness.Runtime.RunOnGameThread(action);

    public void Seconds(float seconds) => _harness.Seconds(seconds);

    /// <summary>Presses F as a player does and waits until the press has reached the game.</summary>
    public void PressF()
    {
        Player.Tap(Key.F);
        while (Player.IsBusy)
            Frames(1);
        Frames(1);
    }

    public void Dispose() => _harness.Dispose();

    static readonly Template DesktopControls = new("Desktop", () =>
    {
        var root = new SceneObject("Desktop");
        root.AddComponent<DesktopInput>();
        return root;
    });

    static void Ground()
    {
        var o = new SceneObject("Ground") { Layer = Layers.Ground, Position = new Vector3(0f, -2f, 0f) };
        o.AddComponent(new BoxCollider { Size = new Vector3(200f, 4f, 200f) });
    }

    static CharacterComponents MakeHero(int index, Vector3 at) =>
        Scenes.Instantiate(PlayableHeroes.Get(index), at, Quaternion.Identity).GetComponent<CharacterComponents>()!;
}

/// <summary>Rewarded ads that note what was asked for and pay only when told to.</summary>
sealed class PayingAds : AdsManager
{
    readonly List<Action<string>> _rewardListeners = [];

    public List<string> Shown { get; } = [];

    public void Pay(string id)
    {
        foreach (var listener in _rewardListeners.ToArray())
            listener(id);
    }

    public override bool nowInterAdv => false;
    public override bool IsAdsReady() => true;
    public override void SetAdsReady() { }
    public override void FullscreenAdvShow() { }
    public override void OnOpenAnyAdvAddListener(Action action) { }
    public override void OnOpenAnyAdvRemoveListener(Action action) { }
    public override void OnCloseAnyAdvAddListener(Action action) { }
    public override void OnCloseAnyAdvRemoveListener(Action action) { }
    public override void RewardAdvShow(string id) => Shown.Add(id);
    public override void RewardAdvAddListener(Action<string> action) => _rewardListeners.Add(action);
    public override void RewardAdvRemoveListener(Action<string> action) => _rewardListeners.Remove(action);
}
