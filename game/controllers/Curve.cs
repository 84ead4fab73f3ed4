using System.Numerics;

namespace Skyramp.Game.Controllers;

/// <summary>
/// A piecewise-linear curve through keys (x, y) in rising x, flat beyond its first and last keys. A curve without
/// keys reads 0 everywhere. Asset data: never changed after it is made.
/// </summary>
public sealed class Curve
{
    readonly Vector2[] _keys;

    public Curve(params ReadOnlySpan<Vector2> keys)
    {
        _keys = keys.ToArray();
        for (var i = 1; i < _keys.Length; i++)
        {
            if (_keys[i].X <= _keys[i - 1].X)
                throw new ArgumentException("Curve keys must rise in x", nameof(keys));
        }
    }

    /// <summary>A curve that reads <paramref name="value"/> everywhere.</summary>
    public static Curve Constant(float value) => new(new Vector2(0, value));

    public float Evaluate(float x)
    {
        var keys = _keys;
        if (keys.Length == 0)
            return 0f;
        if (x <= keys[0].X)
            return keys[0].Y;
        for (var i = 1; i < keys.Length; i++)
        {
            if (x <= keys[i].X)
            {
                var a = keys[i - 1];
                var b = keys[i];
                return a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            }
        }
        return keys[^1].Y;
    }
}
