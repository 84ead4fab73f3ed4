using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>A guide arrow that pulses between two colours and two sizes for as long as it is shown.</summary>
public sealed class ArrowPulse : Component
{
    public Vector4 startColor = new(1f, 0f, 0f, 1f);
    public Vector4 endColor = new(0f, 0f, 1f, 1f);
    /// <summary>Seconds of one way of a pulse.</summary>
    public float duration = 1f;
    public Vector3 maxScale = new(1.2f);
    public Vector3 minScale = Vector3.One;
    public MeshRenderer? arrowRenderer;

    protected override void Start()
    {
        arrowRenderer = GetComponentInChildren<MeshRenderer>();
        if (arrowRenderer != null)
        {
            // A material of its own: the shared one must not pulse on every mesh that uses it.
            var material = arrowRenderer.Material.Copy();
            arrowRenderer.Material = material;
            Tween.Create(SceneObject, duration, t => material.Tint = Vector4.Lerp(startColor, endColor, t))
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
        Transform.LocalScale = minScale;
        Tween.Create(SceneObject, duration, t => Transform.LocalScale = Vector3.Lerp(minScale, maxScale, t))
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
