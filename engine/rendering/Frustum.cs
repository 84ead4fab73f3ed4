using System.Numerics;

namespace Skyramp.Engine;

/// <summary>The six planes of a view volume, taken from a view-projection matrix (row vectors, GL clip: −w..w on every axis).</summary>
public readonly struct Frustum
{
    readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = c4 + c1;
        _right = c4 - c1;
        _bottom = c4 + c2;
        _top = c4 - c2;
        _near = c4 + c3;
        _far = c4 - c3;
    }

    /// <summary>
    /// False only when the box lies wholly outside one plane; a box near a corner may pass, which costs a draw, never a hole.
    /// </summary>
    public bool Intersects(in Bounds b) =>
        !Outside(_left, b) && !Outside(_right, b) && !Outside(_bottom, b) && !Outside(_top, b) && !Outside(_near, b) && !Outside(_far, b);

    static bool Outside(Vector4 plane, in Bounds b)
    {
        // The corner furthest along the plane's normal.
        var p = new Vector3(plane.X >= 0 ? b.Max.X : b.Min.X, plane.Y >= 0 ? b.Max.Y : b.Min.Y, plane.Z >= 0 ? b.Max.Z : b.Min.Z);
        return plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W < 0;
    }
}
