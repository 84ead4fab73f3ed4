using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Counts gears from the car's speed, for the engine sound and the shift. A shift while driving forward on the ground
/// plays the gear clip and cuts the throttle for 0.3 s. The cut can drop the car back under the threshold; only the
/// still-playing gear clip stops that from shifting again at once, so the clip must last longer than the cut.
/// </summary>
public abstract class GearCounter : Component
{
    /// <summary>Speed, km/h, a whole number.</summary>
    public float carSpeed;
    public int currentGear;
    /// <summary>Upper speeds of gears 1 to 5, km/h.</summary>
    public int[] gearSpeeds = [40, 80, 120, 160, 220];
    public AudioSystem? AudioSystem;
    int currentGearTemp;
    RaycastCar _car = null!;

    /// <summary>The car on the same object that this counter reads.</summary>
    protected abstract RaycastCar FindCar();

    /// <summary>Whether the gear clip is free to play a shift.</summary>
    protected abstract bool CanPlay(AudioSource? gearSound);

    /// <summary>The last gear reported; writing a new one may play the shift.</summary>
    public int CurrntGearProperty
    {
        get => currentGearTemp;
        set
        {
            currentGearTemp = value;
            var car = _car;
            var gearSound = AudioSystem?.GearSound;
            if (car.accelerationInput > 0f && car.localVehicleVelocity.Z > 0f && CanPlay(gearSound) && car.vehicleIsGrounded)
            {
                car.VehicleEvents.RaiseGearChange();
                gearSound!.Play();
                StartRoutine(Shift(car));
            }
            if (AudioSystem?.engineSound is { } engine)
                engine.Volume = 0.5f;
        }
    }

    static IEnumerator Shift(RaycastCar car)
    {
        car.CanAccelerate = false;
        yield return Wait.Seconds(0.3f);
        car.CanAccelerate = true;
    }

    protected override void Start()
    {
        _car = FindCar();
        currentGear = 1;
    }

    protected override void Update()
    {
        carSpeed = MathF.Round(_car.localVehicleVelocity.Length() * 3.6f, MidpointRounding.ToEven);
        for (var i = 0; i < 5 && carSpeed > gearSpeeds[i]; i++)
            currentGear = i + 1;
        if (currentGear != currentGearTemp)
            CurrntGearProperty = currentGear;
    }
}
