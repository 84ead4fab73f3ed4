namespace Skyramp.Engine;

/// <summary>Where content sits inside its rectangle: text, immediate-mode styles and layout groups share it.</summary>
public enum UiAlign { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public static class UiAlignExtensions
{
    /// <summary>0, 0.5 or 1 across (left to right).</summary>
    public static float Horizontal(this UiAlign a) => (int)a % 3 * 0.5f;

    /// <summary>0, 0.5 or 1 down (top to bottom).</summary>
    public static float Vertical(this UiAlign a) => (int)a / 3 * 0.5f;
}

/// <summary>Space kept inside an edge, in canvas units (or pixels for the immediate-mode GUI).</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public UiPadding(float all) : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
