/*
 * Static front door to the physics world of the current game: members look the world up through
 * one property and forward their arguments unchanged. No state is kept here, so calls follow
 * whichever runtime is current at that moment.
 */
using System.Numerics;

namespace Skyramp.Engine;

/// <summary>Queries on the running game's physics world; see <see cref="PhysicsWorld"/> for the details of each.</summary>
public static class Physics
{
    /// <summary>
    /// Looked up on each use rather than cached, so a new runtime is picked up at once. Without a
    /// current runtime, any query or gravity access throws InvalidOperationException.
    /// </summary>
    static PhysicsWorld World =>
        GameRuntime.Current?.Physics ?? throw new InvalidOperationException("Physics needs a running game");

    /// <summary>Metres per second squared, (0, −9.81, 0) to begin with.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Casts leave triggers out unless asked, whereas the overlap and check queries below include
    /// them by default.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue,
        int layerMask = Layers.All, bool includeTriggers = false, Rigidbody? ignore = null) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask, includeTriggers, ignore);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.MaxValue, int layerMask = Layers.All, bool includeTriggers = false, Rigidbody? ignore = null) =>
        World.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, includeTriggers, ignore);

    /// <summary>
    /// Triggers count here by default, so pass includeTriggers as false when only solid colliders
    /// should make the answer true.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = Layers.All, bool includeTriggers = true,
        Rigidbody? ignore = null) =>
        World.CheckSphere(center, radius, layerMask, includeTriggers, ignore);

    /// <summary>
    /// Unlike the casts and CheckSphere, the overlap queries take no body to ignore; a caller must
    /// filter its own colliders out of the results.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All,
        bool includeTriggers = true) =>
        World.OverlapSphere(center, radius, results, layerMask, includeTriggers);

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> results,
        int layerMask = Layers.All, bool includeTriggers = true) =>
        World.OverlapBox(center, halfExtents, rotation, results, layerMask, includeTriggers);
}
