using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// One pin. It counts as down once it has moved <see cref="_minDelta"/> from where it stood; a ragdoll that touches
/// it knocks it up and spinning, so that a hit scatters the deck rather than nudging one pin.
/// </summary>
public sealed class BowlingPinController : Component
{
    public const string RagdollTag = "Ragdoll";

    /// <summary>Raised once, with <see cref="Index"/>, when the pin goes down.</summary>
    public event Action<int>? OnPinFall;

    public bool IsFall;

    /// <summary>The pin's place in the deck's list, set by the deck.</summary>
    public int Index;

    /// <summary>Metres the pin's origin must move to count as down.</summary>
    public float _minDelta = 0.4f;

    /// <summary>Newton-seconds of the knock a ragdoll gives.</summary>
    public float _randomForceStrength = 20f;

    /// <summary>Seeds the pin's knocks, so that a throw plays out the same way each time.</summary>
    public ulong _seed = 1;

    Vector3 _startPosition;
    Rigidbody? _rb;
    GameRandom _random = null!;

    protected override void Start()
    {
        _startPosition = Transform.Position;
        _rb = GetComponent<Rigidbody>();
        _random = new GameRandom(_seed * 7919UL + (ulong)Index);
    }

    protected override void Update()
    {
        if (IsFall || Vector3.Distance(Transform.Position, _startPosition) < _minDelta)
            return;
        IsFall = true;
        OnPinFall?.Invoke(Index);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_rb == null || !IsRagdoll(collision.SceneObject))
            return;
        var knock = new Vector3(_random.Range(-1f, 1f), _random.Range(0.5f, 1.5f), _random.Range(-1f, 1f));
        _rb.AddForce(knock * _randomForceStrength, ForceMode.Impulse);
        _rb.AddTorque(InsideUnitSphere() * 100f, ForceMode.Impulse);
    }

    /// <summary>The figure is tagged at its root; its limbs are the objects that touch.</summary>
    static bool IsRagdoll(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.CompareTag(RagdollTag))
                return true;
        }
        return false;
    }

    Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(_random.Range(-1f, 1f), _random.Range(-1f, 1f), _random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }
}
