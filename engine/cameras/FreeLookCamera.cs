using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A virtual camera on three rings round its target (bottom, middle, top), steered by two axes: the horizontal axis
/// is the yaw in degrees (positive turns right), the vertical axis runs 0 (bottom ring, looking up) to 1 (top ring,
/// looking down). Between rings the height and radius blend smoothly, so the path has no corner at the middle.
/// </summary>
public sealed class FreeLookCamera : VirtualCamera
{
    public CameraAxis XAxis { get; } = new() { Min = -180f, Max = 180f, Wrap = true };
    public CameraAxis YAxis { get; } = new() { Min = 0f, Max = 1f, Value = 0.5f, MaxSpeed = 0.01f };

    public FreeLookOrbit TopRig { get; set; } = new(4.5f, 2.2f);
    public FreeLookOrbit MiddleRig { get; set; } = new(1.8f, 4.5f);
    public FreeLookOrbit BottomRig { get; set; } = new(0.3f, 3.2f);

    /// <summary>Where on its rings the camera stands for axis values <paramref name="yaw"/> and <paramref name="y"/>.</summary>
    public Vector3 OrbitOffset(float yaw, float y)
    {
        y = Math.Clamp(y, 0f, 1f);
        // A quadratic through the three rings: passes each exactly and bends smoothly through the middle one.
        float Blend(float bottom, float middle, float top) =>
            (1 - y) * (1 - y) * bottom + 2 * (1 - y) * y * (2 * middle - 0.5f * (bottom + top)) + y * y * top;
        var height = Blend(BottomRig.Height, MiddleRig.Height, TopRig.Height);
        var radius = Blend(BottomRig.Radius, MiddleRig.Radius, TopRig.Radius);
        return Vector3.Transform(new Vector3(0f, height, -radius), MathX.FromEuler(0f, yaw, 0f));
    }

    protected override Vector3 DesiredPosition(Transform follow)
    {
        XAxis.Apply();
        YAxis.Apply();
        return follow.Position + OrbitOffset(XAxis.Value, YAxis.Value);
    }
}
