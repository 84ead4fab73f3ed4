using System.Collections;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Cameras;

/// <summary>
/// Shakes every live virtual camera when a car lands on the target: the noise gain is held at
/// <see cref="shakeIntensity"/> for half of <see cref="shakeDuration"/> and fades to 0 over the other half.
/// Cameras without noise are left still.
/// </summary>
public sealed class CameraShakeManager : Component
{
    LevelLoopController? _levelLoopController;
    public float shakeIntensity = 3f;
    /// <summary>Seconds, half held and half fading.</summary>
    public float shakeDuration = 4f;
    public VirtualCamera[] virtualCameras = [];

    public void InitializeShake(LevelLoopController levelLoopController)
    {
        _levelLoopController = levelLoopController;
        levelLoopController.onTouchDartsRing += TriggerShake;
    }

    public void TriggerShake() => StartRoutine(Shake());

    IEnumerator Shake()
    {
        virtualCameras = [.. Scenes.FindComponents<VirtualCamera>()];
        // This routine's own list: a later shake finds its cameras anew and leaves this one's alone.
        var cameras = virtualCameras;
        foreach (var camera in cameras)
        {
            if (camera.Noise is { } noise)
                noise.AmplitudeGain = shakeIntensity;
        }
        var fadeTime = shakeDuration * 0.5f;
        yield return Wait.Seconds(fadeTime);
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Time.DeltaTime)
        {
            var gain = shakeIntensity * (1f - Math.Clamp(elapsed / fadeTime, 0f, 1f));
            foreach (var camera in cameras)
            {
                if (camera.Exists() && camera.Noise is { } noise)
                    noise.AmplitudeGain = gain;
            }
            yield return null;
        }
        foreach (var camera in cameras)
        {
            if (camera.Exists() && camera.Noise is { } noise)
                noise.AmplitudeGain = 0f;
        }
    }

    protected override void OnDestroy()
    {
        if (_levelLoopController.Exists())
            _levelLoopController!.onTouchDartsRing -= TriggerShake;
    }
}
