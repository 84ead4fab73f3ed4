using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>Darkens its panel over <see cref="Seconds"/> of real time once switched on, then calls <see cref="Done"/>.</summary>
sealed class FadeToScene : Component
{
    public required Image Panel;
    public float Seconds = 1f;
    public required Action Done;

    protected override void OnEnable() =>
        Tween.Create(SceneObject, Seconds, t => Panel.Color = Panel.Color with { A = t })
            .SetEase(Ease.Linear).SetUnscaled().OnComplete(Done);
}
