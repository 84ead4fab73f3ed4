using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Floats its object up and down for ever: up by <see cref="_moveDistance"/> and back, eased at both ends.</summary>
public sealed class FlyingAnimation : Component
{
    /// <summary>Metres.</summary>
    public float _moveDistance = 2f;
    /// <summary>Seconds each way.</summary>
    public float _duration = 2f;
    public Vector3 _initialPosition;

    protected override void Start()
    {
        _initialPosition = Transform.Position;
        Up();
    }

    void Up() => To(_initialPosition.Y + _moveDistance, Down);

    void Down() => To(_initialPosition.Y, Up);

    void To(float height, Action then)
    {
        var from = Transform.Position.Y;
        Tween.Create(SceneObject, _duration, t => Transform.Position = Transform.Position with { Y = from + (height - from) * t })
            .SetEase(Ease.InOutQuad).OnComplete(then);
    }
}
