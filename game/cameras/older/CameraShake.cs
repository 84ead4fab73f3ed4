using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>Shakes its object about where it stood, on smooth noise: a camera without a follow target trembles.</summary>
public sealed class CameraShake : Component
{
    /// <summary>Largest shift each way, metres.</summary>
    public float shakeIntensity = 0.1f;
    /// <summary>How fast the noise is run through, per second.</summary>
    public float shakeSpeed = 10f;
    public Vector3 originalPosition;
    public bool isShaking;

    protected override void Start()
    {
        originalPosition = Transform.LocalPosition;
        StartShaking();
    }

    protected override void Update()
    {
        if (!isShaking)
            return;
        var t = Time.GameTime * shakeSpeed;
        Transform.LocalPosition = originalPosition + new Vector3(
            (2f * PerlinNoise.Sample(t, 0f) - 1f) * shakeIntensity,
            (2f * PerlinNoise.Sample(0f, t) - 1f) * shakeIntensity,
            0f);
    }

    public void StartShaking() => isShaking = true;

    public void StopShaking()
    {
        isShaking = false;
        Transform.LocalPosition = originalPosition;
    }
}
