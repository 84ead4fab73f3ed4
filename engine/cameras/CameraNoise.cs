using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Handheld wobble added on top of a virtual camera's aim: a sum of sines at unrelated frequencies per axis, so it
/// never visibly repeats, is smooth at any frame rate, and needs no random source.
/// </summary>
public sealed class CameraNoise
{
    static readonly Vector3 Base = new(0.71f, 0.53f, 0.37f);

    /// <summary>Largest turn, degrees; 0 is still.</summary>
    public float AmplitudeGain { get; set; } = 1f;

    /// <summary>Speed of the wobble, roughly in wobbles per second.</summary>
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>Largest shift of the camera, metres.</summary>
    public float PositionAmplitude { get; set; }

    /// <summary>The wobble at <paramref name="time"/> seconds: a rotation (pitch, yaw, roll) and a shift in view axes.</summary>
    public (Quaternion Rotation, Vector3 Offset) Sample(float time)
    {
        var t = time * FrequencyGain * MathF.Tau;
        var wave = new Vector3(Wave(t, Base.X, 0.3f), Wave(t, Base.Y, 1.7f), Wave(t, Base.Z, 2.9f));
        var angles = wave * AmplitudeGain;
        return (MathX.FromEuler(angles.X, angles.Y, angles.Z * 0.5f), wave * PositionAmplitude);
    }

    /// <summary>In [-1, 1]: three sines whose frequency ratios are irrational, so their sum never lines up again.</summary>
    static float Wave(float t, float frequency, float phase) =>
        (MathF.Sin(t * frequency + phase) * 0.5f + MathF.Sin(t * frequency * 2.13f + phase * 2f) * 0.3f
         + MathF.Sin(t * frequency * 3.71f + phase * 3f) * 0.2f);
}
