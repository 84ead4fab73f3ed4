using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// A developer scene that plays one career level (<c>--level</c> N, 1 by default) as the first drive is played: the
/// heroes stand behind the cars, the reward car carries its badge, the camera set follows; walk to a car, F, drive
/// the course onto the target, and the next hero takes over once the car is past the rings.
/// </summary>
public static class LevelPreview
{
    public const string SceneName = "LevelPreview";

    /// <summary>The level <c>--level</c> asks for, the first when it asks for none.</summary>
    public static int LaunchNumber => Math.Clamp(Platform.LaunchLevel, 1, CareerLevelDesigns.All.Count);

    public static void Build(Scene scene) => Build(scene, LaunchNumber);

    public static void Build(Scene scene, int number)
    {
        var design = CareerLevelDesigns.Get(number);
        scene.Look = design.Look();
        var world = new SceneObject($"Level {design.Number} {design.Name}");
        var layout = design.Place(world);
        var bounds = LevelVolumes.Place(world.Transform, layout);

        var cameras = CameraSet.Build(new CameraSettings());
        var cars = layout.MarkersOf(MarkerKind.CarSpawn).Select((m, i) =>
            Scenes.Instantiate(CarTemplates.Get(design.Cars[i]), m.Position + new Vector3(0f, 0.7f, 0f), m.Rotation)).ToArray();
        var heroes = layout.MarkersOf(MarkerKind.HeroSpawn)
            .Select((m, i) => Scenes.Instantiate(PlayableHeroes.Get(i), m.Position + new Vector3(0f, 0.1f, 0f), m.Rotation)).ToArray();
        var badge = RewardBadge.Place(cars[^1].Transform);
        badge.SetActive(design.Cars[^1] == "RewardCar");

        var screen = FirstDriveScreen.Build();
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var level = new SceneObject("Level");
        var transition = level.AddComponent(new TransitionController());
        var refresher = level.AddComponent(new CarRefresher { _refreshButton = screen.Driving, _button = screen.TryAgain });
        var booster = level.AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f, _fovOnActive = 72f });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = Controls });
        context.AddComponent(new TransitionInstaller { _refObject = transition });
        context.AddComponent(new CameraSystemInstaller { _refObject = cameras });
        context.AddComponent(new FirstDriveInstaller { Refresher = refresher, Sounds = sounds });

        var finish = FinishLine(layout);
        var gate = new SceneObject("FinishGate") { Layer = Layers.Trigger };
        gate.Transform.SetPositionAndRotation(finish.Position, finish.Rotation);
        gate.AddComponent(new BoxCollider { Size = finish.Size, IsTrigger = true });
        level.AddComponent(new FirstDriveRoot
        {
            Cars = cars,
            Heroes = heroes,
            RewardBadge = badge,
            Screen = screen,
            Gate = gate.AddComponent<FinishGate>(),
            Bounds = bounds,
            Booster = booster,
        });
    }

    /// <summary>A wall of a volume across the pad just past the target's outer band: a car there has landed.</summary>
    public static CourseMarker FinishLine(CourseLayout layout)
    {
        var outer = layout.MarkersOf(MarkerKind.Target).MaxBy(m => m.Size.X)!;
        var along = Vector3.Transform(Vector3.UnitZ, outer.Rotation);
        return new CourseMarker(MarkerKind.Target, outer.Position + along * (outer.Size.Z * 0.5f + 2f) + new Vector3(0, 2f, 0), outer.Rotation,
            new Vector3(outer.Size.X + 20f, 8f, 2f));
    }

    static readonly InputConfig Controls = new()
    {
        _data = [new(InputVariation.Desktop, new Template("DesktopInput", () =>
        {
            var root = new SceneObject("DesktopInput");
            root.AddComponent<DesktopInput>();
            return root;
        }))],
    };
}
