using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Garage;

/// <summary>Pulses a button: up to <see cref="_scale"/> and back, for ever.</summary>
public sealed class ScaleAnimation : Component
{
    public float _scale = 1.2f;
    /// <summary>Seconds for one way.</summary>
    public float _animationTime = 0.4f;

    protected override void Start() => Tween.Scale(Transform, new Vector3(_scale), _animationTime).SetLoops(-1, LoopType.Yoyo);
}
