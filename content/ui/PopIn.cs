using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Each time its object is switched on it springs up from small to its full size.</summary>
sealed class PopIn : Component
{
    public float From = 0.4f;
    public float Seconds = 0.35f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(From, From, 1);
        Tween.Scale(Transform, Vector3.One, Seconds).SetEase(Ease.OutBack).SetUnscaled();
    }
}
