namespace Skyramp.Engine;

/// <summary>
/// Two-dimensional gradient noise in [0, 1]: smooth, the same for the same point on every run, 0.5 at every whole
/// lattice point. The lattice's gradients come from a fixed seed, so nothing depends on a random source.
/// </summary>
public static class PerlinNoise
{
    static readonly int[] Permutation = Shuffled();

    public static float Sample(float x, float y)
    {
        var xf = MathF.Floor(x);
        var yf = MathF.Floor(y);
        var xi = (int)xf & 255;
        var yi = (int)yf & 255;
        x -= xf;
        y -= yf;
        var u = Fade(x);
        var v = Fade(y);
        var p = Permutation;
        int a = p[xi] + yi, b = p[xi + 1] + yi;
        var bottom = Lerp(Gradient(p[a], x, y), Gradient(p[b], x - 1f, y), u);
        var top = Lerp(Gradient(p[a + 1], x, y - 1f), Gradient(p[b + 1], x - 1f, y - 1f), u);
        // Eight gradients of length up to √2 keep the raw value within about ±1.
        return Math.Clamp((Lerp(bottom, top, v) + 1f) * 0.5f, 0f, 1f);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    /// <summary>0..255 shuffled with a fixed seed, written twice so that lookups never wrap.</summary>
    static int[] Shuffled()
    {
        var random = new GameRandom(0x9e3779b97f4a7c15);
        var table = new int[512];
        for (var i = 0; i < 256; i++)
            table[i] = i;
        for (var i = 255; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (table[i], table[j]) = (table[j], table[i]);
        }
        for (var i = 0; i < 256; i++)
            table[256 + i] = table[i];
        return table;
    }
}
