using System.Numerics;

namespace Skyramp.Autopilot;

/// <summary>What an on-foot run is played with, on keys or on the screen.</summary>
public interface IFootHands
{
    /// <summary>
    /// Runs on along the line through <paramref name="from"/> in direction <paramref name="dir"/> (seen from above:
    /// x across, z along), getting back onto it when off.
    /// </summary>
    void Run(Vector3 hero, Vector3 camera, Vector2 from, Vector2 dir, float now);

    /// <summary>Stops running.</summary>
    void Stop();

    void Jump();
}
