using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Heroes;

/// <summary>
/// Tells which hero of the queue is yours: a glowing ring round the feet of the hero who has the controls. It
/// shows only while that hero is on foot and others wait beside it, and it goes once the hero sits at the wheel.
/// No arrow over the head: from the low camera behind the hero it would stand over the cars ahead and read as
/// pointing at one of them. Put it beside the level's <see cref="TransitionController"/>, or tell it where the
/// hero with the controls stands with <see cref="Current"/>.
/// </summary>
public sealed class CurrentHeroMarker : Component
{
    static readonly Lazy<Mesh> RingMesh = new(() => new MeshBuilder().WithColor(Colors.Hex("#4fe37f"))
        .Push(new Vector3(0f, 0.06f, 0f), MathX.FromEuler(90f, 0f, 0f))
        .Torus(Vector3.Zero, 0.75f, 0.07f, 32, 6)
        .Pop()
        .Build("HeroMarkerRing"));

    Func<Transform?>? _current;
    SceneObject? _marker;

    /// <summary>The hero to mark now (on foot, with others waiting), or none; unset: the queue's current hero.</summary>
    public Func<Transform?>? Current { get; init; }

    /// <summary>The hero the ring stands round now; none while it is hidden.</summary>
    public Transform? Marked { get; private set; }

    protected override void Start()
    {
        _current = Current ?? FromQueue(GetComponent<TransitionController>());
        _marker = new SceneObject("CurrentHeroMarker", Transform);
        _marker.AddComponent(new MeshRenderer
        {
            Mesh = RingMesh.Value,
            Material = new Material { Emissive = new Vector3(0.2f, 0.5f, 0.25f) },
            CastShadows = false,
        });
        _marker.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_marker == null)
            return;
        Marked = _current?.Invoke();
        _marker.SetActive(Marked != null);
        if (Marked != null)
            _marker.Transform.SetPositionAndRotation(Marked.Position, Quaternion.Identity);
    }

    static Func<Transform?> FromQueue(TransitionController? queue) => () =>
        queue is { CurrentCharacter.Controller: { } hero, CurrentCarTransform: null, _characterComponents.Count: > 1 }
            && hero.SceneObject.ActiveInHierarchy ? hero.Transform : null;
}
