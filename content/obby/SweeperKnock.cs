using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Content.Obby;

/// <summary>
/// On a sweeper's arm: a hero it catches is flung away from the pivot and along the swing, off its feet, with a
/// push that dies out over <see cref="Seconds"/>; on a narrow deck that is a fall.
/// </summary>
sealed class SweeperKnock : Component
{
    /// <summary>Metres per second of the push as it lands.</summary>
    public float Speed = 16f;
    public float Seconds = 0.7f;
    /// <summary>Share of a jump's take-off speed that lifts the hero off the deck.</summary>
    public float Lift = 0.8f;
    public required Transform Pivot;

    CharacterMover? _hero;
    Vector3 _push;
    float _left;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<DefaultPersonController>() is not { } hero)
            return;
        var outward = (hero.Transform.Position - Pivot.Position) with { Y = 0f };
        outward = outward.LengthSquared() > 1e-4f ? Vector3.Normalize(outward) : Vector3.UnitX;
        // The arm turns with growing yaw: its tip moves along the pivot's up axis crossed with the arm.
        var along = Vector3.Cross(Vector3.UnitY, outward);
        _push = Vector3.Normalize(outward + along * 0.5f) * Speed;
        _hero = hero.SceneObject.GetComponent<CharacterMover>();
        _left = Seconds;
        hero.Bounce(Lift);
    }

    protected override void Update()
    {
        if (_left <= 0f || !_hero.Exists())
            return;
        var dt = Time.DeltaTime;
        _hero!.Move(_push * (_left / Seconds * dt));
        _left -= dt;
    }
}
