using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// One throw of a launcher mode, as a player plays it: walk to the car and get in, hold the throttle down the road
/// and, in the launch zone, hold Space and let go when the throw would come down on the target. With no target
/// nothing is pressed in the zone, and the auto-launch volume throws at the lowest strength.
/// </summary>
public sealed class LaunchRun
{
    public LaunchRun(IRunHands hands, VirtualPlayer player, UiSystem ui, Transform hero, Transform car, Transform camera,
        IReadOnlyList<Vector3> route, LaunchAim aim, Vector3? target)
    {
        Drive = new WalkAndDrive(hands, ui, hero, car, camera, route);
        Throw = new LaunchThrow(player, ui, aim, car, car.Find("RagdollSpawnPoint") ?? car)
        {
            Target = target,
            MeterSpeed = aim.MeterSpeed,
            SlowedTimeScale = aim.SlowedTimeScale,
        };
    }

    public WalkAndDrive Drive { get; }
    public LaunchThrow Throw { get; }

    /// <summary>Looks and decides once; true once the hero is thrown (the speedometer goes with the car).</summary>
    public bool Step()
    {
        var done = Drive.Step();
        Throw.Step();
        return done;
    }
}
