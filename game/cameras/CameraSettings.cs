using System.Numerics;

namespace Skyramp.Game.Cameras;

/// <summary>The car camera's lens and resting angle for one career level.</summary>
public sealed class CameraSettings
{
    /// <summary>Target field of view, degrees.</summary>
    public float carFOV = 70f;

    /// <summary>Resting angle: x the pitch (positive looks down), y the yaw, degrees.</summary>
    public Vector2 carDefaultRotation = new(15f, 0f);

    /// <summary>Seconds over which a change of field of view is smoothed.</summary>
    public float carSmoothTime = 0.2f;
}
