using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>What can be worked out on the CPU for UI quads that stand upright on the screen, unturned and unmirrored.</summary>
static class UprightQuads
{
    public static bool IsUpright(in UiQuad q) =>
        q.P0.Y == q.P1.Y && q.P1.X == q.P2.X && q.P2.Y == q.P3.Y && q.P3.X == q.P0.X && q.P2.X > q.P0.X && q.P2.Y > q.P0.Y
        && q.UvMax.X > q.UvMin.X && q.UvMax.Y > q.UvMin.Y;

    /// <summary>Where texture coordinate <paramref name="u"/> lands on a quad side from a (at ua) to b (at ub).</summary>
    public static float At(float a, float b, float ua, float ub, float u) => a + (u - ua) / (ub - ua) * (b - a);

    /// <summary>
    /// Cuts <paramref name="q"/> down to the pixels whose filtered samples can reach the texture's texels that are not
    /// clear (<paramref name="visible"/>, in texels), with a texel to spare; the rest would sample nothing but clear
    /// texels and draw nothing. A quad that shows none of them shrinks to nothing.
    /// </summary>
    public static void Trim(ref UiQuad q, PixelRect visible, int textureWidth, int textureHeight)
    {
        if (q.Radial < 1f || !IsUpright(q))
            return;
        if (visible.IsEmpty)
        {
            q.P1 = q.P2 = q.P3 = q.P0;
            return;
        }
        var (x0, x1, u0, u1) = Side(q.P0.X, q.P2.X, q.UvMin.X, q.UvMax.X, visible.X0, visible.X1, textureWidth);
        var (y0, y1, v0, v1) = Side(q.P0.Y, q.P2.Y, q.UvMin.Y, q.UvMax.Y, visible.Y0, visible.Y1, textureHeight);
        if (x1 <= x0 || y1 <= y0)
        {
            q.P1 = q.P2 = q.P3 = q.P0;
            return;
        }
        q.P0 = new(x0, y0);
        q.P1 = new(x1, y0);
        q.P2 = new(x1, y1);
        q.P3 = new(x0, y1);
        q.UvMin = new(u0, v0);
        q.UvMax = new(u1, v1);
    }

    /// <summary>One side of the quad, a to b showing ua to ub, kept to where texels t0 to t1 (of size) can be sampled.</summary>
    static (float A, float B, float Ua, float Ub) Side(float a, float b, float ua, float ub, int t0, int t1, int size)
    {
        // A sample at u reads the texels either side of u·size − ½, so texel t0 is reached from (t0 − ½) / size on.
        var from = At(a, b, ua, ub, (t0 - 1.5f) / size);
        var to = At(a, b, ua, ub, (t1 + 1.5f) / size);
        var na = Math.Max(a, from);
        var nb = Math.Min(b, to);
        if (na == a && nb == b)
            return (a, b, ua, ub);
        return (na, nb, ua + (na - a) / (b - a) * (ub - ua), ua + (nb - a) / (b - a) * (ub - ua));
    }
}
