using System.Numerics;

namespace Skyramp.Game.Cameras;

/// <summary>The on-foot camera's lens and resting angle for one obby level; the fields keep the car settings' names.</summary>
public sealed class PlayerCameraSettings
{
    /// <summary>Target field of view, degrees.</summary>
    public float carFOV = 70f;

    /// <summary>Resting angle: x the pitch (positive looks down), y the yaw, degrees.</summary>
    public Vector2 carDefaultRotation = new(15f, 0f);

    /// <summary>Seconds over which a change of field of view is smoothed.</summary>
    public float carSmoothTime = 0.2f;
}
