using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// One ring of a course. It pops up when opened; passed it shrinks away, missed it shakes away, and either way it is
/// then destroyed. The ring's collider sits on this object, so that a sphere test near it finds this component;
/// the animations play on <see cref="_view"/>, its look, because a collider cannot shrink to nothing.
/// </summary>
public sealed class FlightRing : Component
{
    /// <summary>Penalty for missing this ring, whole seconds.</summary>
    public int _addTimeValue;
    public Ease _takeEase = Ease.InQuad;
    public Ease _loseEase = Ease.Linear;
    /// <summary>Length of the pass and miss animations, seconds.</summary>
    public float _destroyDuration;
    /// <summary>Length of the appear animation, seconds.</summary>
    public float _openDuration = 0.5f;
    /// <summary>What the player sees of the ring: a child holding its meshes and outline.</summary>
    public required Transform _view;

    public int AddTimeValue => _addTimeValue;

    public void Open()
    {
        _view.LocalScale = Vector3.Zero;
        Tween.Scale(_view, Vector3.One, _openDuration).SetEase(Ease.OutBounce);
    }

    public void Close() =>
        Tween.Scale(_view, Vector3.Zero, _destroyDuration).SetEase(_takeEase).OnComplete(() => SceneObject.Destroy());

    public void Lose() =>
        Tween.Shake(_view, _destroyDuration, 2f, 20).SetEase(_loseEase).OnComplete(() => SceneObject.Destroy());
}
