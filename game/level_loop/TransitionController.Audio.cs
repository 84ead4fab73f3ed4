using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

public sealed partial class TransitionController
{
    /// <summary>
    /// Silences every level car: its own sources (those collected when it was added) and the screech of every wheel,
    /// hidden wheels too. A car whose sources were never collected has only its screech muted.
    /// </summary>
    public void MuteAllCars()
    {
        foreach (var car in cars)
        {
            if (!car.Exists())
                continue;
            SetOwnAudioMuted(car, true);
            foreach (var skid in car.SceneObject.GetComponentsInChildren<WheelSkid>(includeInactive: true))
            {
                if (skid.GetComponent<AudioSource>() is { } screech)
                    screech.Mute = true;
            }
        }
    }

    /// <summary>Gives <paramref name="car"/> its own sound back; its wheels' screech stays muted.</summary>
    public void UnmuteCarAudio(VehicleController car) => SetOwnAudioMuted(car, false);

    /// <summary>After every sound came back (a try again, a skip): the level's cars are silent again but the driven one.</summary>
    public void HearOnlyTheDrivenCar()
    {
        MuteAllCars();
        if (CurrentCarTransform?.SceneObject.GetComponent<VehicleController>() is { } driven)
            UnmuteCarAudio(driven);
    }

    public void UnmuteAllCars()
    {
        foreach (var car in cars)
        {
            if (car.Exists())
                UnmuteCarAudio(car);
        }
    }

    void CollectAudio(VehicleController car)
    {
        var sources = car.SceneObject.GetComponents<AudioSource>().ToArray();
        _carAudioSources[car] = sources;
        foreach (var source in sources)
            source.Mute = true;
    }

    void SetOwnAudioMuted(VehicleController car, bool muted)
    {
        if (!_carAudioSources.TryGetValue(car, out var sources))
            return;
        foreach (var source in sources)
            source.Mute = muted;
    }
}
