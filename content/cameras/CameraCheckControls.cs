using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;
using Mode = Skyramp.Game.Cameras.AllCameraManager.CameraMode;

namespace Skyramp.Content.Cameras;

/// <summary>The camera yard's keys: 1 to 5 pick a rig, R eases it back behind the runner.</summary>
sealed class CameraCheckControls(AllCameraManager manager, CameraCheckRunner runner, IInput input) : Component
{
    static readonly Mode[] Modes = [Mode.Character, Mode.Car, Mode.Ragdoll, Mode.Flight, Mode.Drift];

    protected override void Start()
    {
        var level = Platform.LaunchLevel;
        Pick(level >= 1 && level <= Modes.Length ? Modes[level - 1] : Mode.Car);
    }

    protected override void Update()
    {
        for (var i = 0; i < Modes.Length; i++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + i))
                Pick(Modes[i]);
        }
        if (Keyboard.WasPressed(Key.R))
            manager.RotateCameraSmoothly(manager.GetCurrentCameraMode(), runner.Heading, 15f, 0.3f);
    }

    void Pick(Mode mode)
    {
        manager.SetCameraMode(mode, runner, input);
        // The yard's resting angle: behind the runner, wherever it is on its loop.
        manager.RotateCameraSmoothly(mode, runner.Heading, 15f, 0f);
    }
}
