using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// Plays a car's explosion each time its object is switched on: every particle system below starts its burst from
/// the beginning, and the flash ball swells and collapses in under half a second.
/// </summary>
sealed class ExplosionEffect : Component
{
    public required Transform Flash;
    const float Swell = 0.12f;
    const float Collapse = 0.3f;
    const float FlashSize = 8f;

    protected override void OnEnable()
    {
        foreach (var particles in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.Clear();
            particles.Play();
        }
        Flash.SceneObject.SetActive(true);
        Flash.LocalScale = new Vector3(0.3f);
        TweenSequence.Create(SceneObject)
            .Append(Tween.Scale(Flash, new Vector3(FlashSize), Swell).SetEase(Ease.OutCubic))
            .Append(Tween.Scale(Flash, new Vector3(0.01f), Collapse).SetEase(Ease.InQuad))
            .OnComplete(() => Flash.SceneObject.SetActive(false));
    }
}
