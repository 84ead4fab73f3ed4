using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>The engine's voice: its pitch rises with speed within the gear, its volume with throttle.</summary>
public sealed class AudioSystem : Component
{
    public AudioSource? engineSound;
    /// <summary>The shift clip; the gear counter reads its playing state to time shifts.</summary>
    public AudioSource? GearSound;
    public float minPitch = 0.8f;
    public float maxPitch = 1.6f;
    GearCounter _gearSystem = null!;
    RaycastCar _vehicleController = null!;

    protected override void Start()
    {
        _gearSystem = GetComponent<GearCounter>() ?? throw new InvalidOperationException($"Engine sound on '{Name}' has no gears");
        _vehicleController = GetComponent<RaycastCar>()
            ?? throw new InvalidOperationException($"Engine sound on '{Name}' has no car");
    }

    protected override void FixedUpdate()
    {
        if (engineSound == null)
            return;
        var gears = _gearSystem.gearSpeeds;
        var ratio = Math.Clamp(MathF.Abs(_gearSystem.carSpeed) / gears[Math.Clamp(_gearSystem.currentGear, 0, 4)], 0f, 1f);
        if (_vehicleController.vehicleIsGrounded)
            engineSound.Pitch = MathX.MoveTowards(engineSound.Pitch, minPitch + (maxPitch - minPitch) * ratio, 0.02f);
        var volume = MathF.Abs(_vehicleController.accelerationInput) > 0.1f ? 0.3f : 0.2f;
        engineSound.Volume = MathX.MoveTowards(engineSound.Volume, volume, 0.01f);
    }
}
