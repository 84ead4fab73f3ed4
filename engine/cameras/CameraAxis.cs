namespace Skyramp.Engine;

/// <summary>
/// One axis of a free-look camera: a value kept in [<see cref="Min"/>, <see cref="Max"/>] (wrapped round or held at
/// the ends), moved by an input that is consumed each camera update.
/// </summary>
public sealed class CameraAxis
{
    public float Value { get; set; }

    /// <summary>
    /// Change of <see cref="Value"/> per unit of input. Look input is already a per-frame delta (mouse pixels, or a
    /// stick scaled by the frame time), so no frame time enters here and the camera turns alike at any frame rate.
    /// </summary>
    public float MaxSpeed { get; set; } = 1f;

    /// <summary>This frame's input; the camera uses it once and clears it, so a rig that stops feeding it stops the axis.</summary>
    public float InputValue { get; set; }

    public float Min { get; set; } = -180f;
    public float Max { get; set; } = 180f;

    /// <summary>Whether the value wraps round from <see cref="Max"/> to <see cref="Min"/> (an angle) or stops at the ends.</summary>
    public bool Wrap { get; set; }

    internal void Apply()
    {
        var value = Value + InputValue * MaxSpeed;
        InputValue = 0f;
        var span = Max - Min;
        if (Wrap && span > 0f)
        {
            value = (value - Min) % span;
            if (value < 0f)
                value += span;
            value += Min;
        }
        else
            value = Math.Clamp(value, Min, Max);
        Value = value;
    }
}
