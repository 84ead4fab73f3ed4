/*
 * Start switches the effect object off, and two public methods then turn it on and off.
 */
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Shows the boost effect while the boost button is held.</summary>
public sealed class BoostEffectController : Component
{
    public SceneObject? boostEffect;

    protected override void Start() => boostEffect?.SetActive(false);

    public void ActivateBoostEffect()
    {
        // A repeated call, or an effect that is unset or gone, changes nothing.
        if (boostEffect.Exists() && !boostEffect!.ActiveSelf)
            boostEffect.SetActive(true);
    }

    public void DeactivateBoostEffect()
    {
        if (boostEffect.Exists() && boostEffect!.ActiveSelf)
            boostEffect.SetActive(false);
    }
}
