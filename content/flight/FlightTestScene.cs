using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.DevTools;
using Skyramp.Game.Input;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// A developer's glide, opened from the flight scene's developer corner: the first hero's glider hangs over the top
/// ring of the flight course with the controls already on it, so the glide can be tried without the walk, the drive
/// and the jump. Nothing is timed or paid; a glide that lands is flown again from the top.
/// </summary>
public static class FlightTestScene
{
    public const string SceneName = "FlightTest";

    public static void Build(Scene scene)
    {
        var layout = CharacterFlightScene.Course().Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        var lip = CharacterFlightScene.Lip(layout);
        var spawn = CharacterFlightScene.CourseSpawn(layout);
        CharacterFlightScene.Surroundings(lip, spawn, new GameRandom(20260811));
        Scenes.Instantiate(RingCourse.Template, spawn);

        var cameras = CameraSet.Build(new CameraSettings());
        var rig = cameras._flightCamera!;
        CharacterFlightScene.AimGliderCamera(rig);

        var glider = Scenes.Instantiate(Gliders.All[0].FlightPrefab, spawn + new Vector3(0f, 6f, -12f))
            .GetComponentInChildren<CharacterFlightController>()!;
        glider.Initialize(CharacterFlightScene.Glide, rig);

        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new CameraSystemInstaller { _refObject = cameras });
        var test = new SceneObject("FlightTest");
        test.AddComponent(new TestCharFlight { _characterFlightController = glider });
        test.AddComponent(new FlightTestCamera { Glider = glider, Top = glider.Transform.Position });
    }
}

/// <summary>Puts the flight camera on the test glider once the controls are on it, and flies it again from the top once it is down.</summary>
sealed class FlightTestCamera : Component
{
    public required CharacterFlightController Glider;
    public required Vector3 Top;
    AllCameraManager _cameras = null!;
    InputManager _input = null!;

    public void Construct(AllCameraManager cameras, InputManager input)
    {
        _cameras = cameras;
        _input = input;
    }

    protected override void Start() => _cameras.SetCameraMode(AllCameraManager.CameraMode.Flight, Glider, _input.CurrentInput);

    protected override void Update()
    {
        // Down at the island's height the glide is over, on the island or past it.
        if (Glider.Transform.Position.Y < Top.Y - RingCourse.IslandDepth)
            Glider.Transform.Position = Top;
    }
}
