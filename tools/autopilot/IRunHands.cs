using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// What a run is played with, on keys or on the screen: walking the hero, pressing the enter-car control, driving a
/// car along a route and letting go of everything held.
/// </summary>
public interface IRunHands
{
    /// <summary>
    /// Walks toward <paramref name="target"/> in the camera's frame; true once within <paramref name="near"/> metres
    /// (the walk is then let go).
    /// </summary>
    bool WalkTo(Vector3 hero, Vector3 camera, Vector3 target, float near);

    /// <summary>Presses the enter-car control named <paramref name="button"/>; false while it cannot be pressed.</summary>
    bool GetIn(string button);

    /// <summary>
    /// Drives <paramref name="car"/> along <paramref name="route"/>; true once the route is done. The route's speeds
    /// and flights, where given, are for hands that can slow for bends and let go of the wheel in the air.
    /// </summary>
    bool Drive(Transform car, IReadOnlyList<Vector3> route, IReadOnlyList<float>? speeds, IReadOnlyList<bool>? airborne);

    void LetGo();
}
