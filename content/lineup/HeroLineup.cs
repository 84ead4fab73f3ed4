using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;

namespace Skyramp.Content;

/// <summary>
/// A developer field to judge the heroes: the first stands in front, under the keyboard (WASD to run, Space to
/// jump, mouse to look) with the on-foot camera; the other five idle in an arc behind, facing the camera. Crates
/// and a ramp stand around to jump on and run up.
/// </summary>
public static class HeroLineup
{
    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        StaticMesh.Place("Island", SkyIsland.Build(60f, -60f, 60f), castShadows: false);
        var ground = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(120f, 1f, 120f) });
        BuildPlayground();

        // A gentle arc, 1.5 m apart, the player a step ahead near the middle; all face the camera (−z).
        ReadOnlySpan<float> xs = [-0.75f, -3.75f, -2.25f, 0.75f, 2.25f, 3.75f];
        SceneObject? player = null;
        var all = new List<SceneObject>();
        for (var i = 0; i < HeroLooks.All.Count; i++)
        {
            var hero = HeroTemplates.Build(HeroLooks.All[i]);
            hero.Transform.Position = new Vector3(xs[i], 0f, i == 0 ? -0.6f : 0.8f + MathF.Abs(xs[i]) * 0.12f);
            hero.Transform.Rotation = MathX.FromEuler(0f, 180f - xs[i] * 3f, 0f);
            // Out of step with each other, so the line-up breathes like a crowd.
            hero.GetComponent<Animator>()!.Play("Locomotion", i * 0.19f);
            player ??= hero;
            all.Add(hero);
        }

        var manager = CameraSet.Build();
        var input = new InputConfig { _data = [new InputConfigData(InputVariation.Desktop, new Template("DesktopInput", DesktopControls))] };
        var context = new SceneObject("SceneContext");
        context.AddComponent(new CameraSystemInstaller { _refObject = manager });
        context.AddComponent(new InputInstaller { _inputConfig = input });
        context.AddComponent(new PlayerStart { Hero = player! });
        context.AddComponent(new LineupLabels { Heroes = all, Camera = manager.MainCamera! });
    }

    static SceneObject DesktopControls()
    {
        var o = new SceneObject("DesktopInput");
        o.AddComponent<DesktopInput>();
        return o;
    }

    static void BuildPlayground()
    {
        var b = new MeshBuilder();
        (Vector3 at, Vector3 size, string color)[] crates =
        [
            (new(-6f, 0.4f, 7f), new(1.6f, 0.8f, 1.6f), "#ffc93c"), (new(-6f, 1.2f, 8.6f), new(1.6f, 0.8f, 1.6f), "#ff5a4e"),
            (new(6.5f, 0.5f, 6f), new(2f, 1f, 2f), "#3fc1ff"), (new(9f, 0.35f, 3f), new(1.4f, 0.7f, 1.4f), "#7be26b"),
        ];
        foreach (var (at, size, color) in crates)
        {
            b.WithColor(Colors.Hex(color)).BevelBox(at, size, 0.06f);
            var collider = new SceneObject("Crate") { Layer = Layers.Ground };
            collider.Transform.Position = at;
            collider.AddComponent(new BoxCollider { Size = size });
        }
        StaticMesh.Place("Crates", b);
        var ramp = new MeshBuilder().WithColor(NoonPalette.RampA);
        ramp.Ramp(new Vector3(0f, 0f, 10f), 4f, 8f, 1.6f, stripes: 4, stripeColor: NoonPalette.RampB);
        FallingCrates.Solid(StaticMesh.Place("Ramp", ramp));
    }
}

/// <summary>Gives the scene's hero the keyboard and the on-foot camera once everything is built.</summary>
sealed class PlayerStart : Component
{
    InputManager? _input;
    AllCameraManager? _cameras;

    public required SceneObject Hero;

    public void Construct(InputManager input, AllCameraManager cameras)
    {
        _input = input;
        _cameras = cameras;
    }

    protected override void Start()
    {
        var controller = Hero.GetComponent<IController>()!;
        _input!.SwitchController(controller);
        _cameras!.SetCameraMode(AllCameraManager.CameraMode.Character, controller as ICameraTarget, _input.CurrentInput);
    }
}
