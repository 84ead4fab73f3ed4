using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The box a car carries for the target rings: only this box scores, so the car's body or a hero on foot never does.
/// </summary>
public sealed class CareerCarTrigger : Component
{
    BoxCollider? _boxCollider;

    protected override void Awake() => _boxCollider = GetComponent<BoxCollider>();

    /// <summary>Metres along the car's own axes.</summary>
    public void SetColliderSize(Vector3 size)
    {
        _boxCollider ??= GetComponent<BoxCollider>();
        if (_boxCollider != null)
            _boxCollider.Size = size;
    }
}
