using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Throws each hero's ragdoll in turn at the ramp, and points the camera at the one in flight.</summary>
public sealed class RagdollThrower : Component
{
    /// <summary>Seconds between throws: long enough to land and lie still.</summary>
    const float Interval = 6f;

    public required Transform View;
    /// <summary>Dresses each new figure in the sample's masses as it is thrown.</summary>
    public Game.Relay.RagdollCopyMuscleSettings? Copy;
    Ragdoll? _current;
    float _nextThrow;
    int _hero;
    Vector3 _focus = RagdollCheck.Start;

    protected override void Update()
    {
        if (Time.GameTime >= _nextThrow)
        {
            _current?.SceneObject.Destroy();
            var root = HeroRagdoll.Build(HeroLooks.All[_hero++ % HeroLooks.All.Count]);
            root.Transform.Position = RagdollCheck.Start;
            _current = root.GetComponent<Ragdoll>()!;
            if (Copy != null)
            {
                Copy.target = _current;
                Copy.CopySettings = true;
            }
            _current.Launch(RagdollCheck.Throw, new Vector3(2f, 0f, 0f));
            _nextThrow = Time.GameTime + Interval;
        }
    }

    protected override void LateUpdate()
    {
        if (_current?.Pelvis is not { } pelvis)
            return;
        // Eases after the figure so tumbling does not shake the view; stands off to the side and behind.
        _focus = Vector3.Lerp(_focus, pelvis.Transform.Position, 1f - MathF.Exp(-4f * Time.DeltaTime));
        View.Position = _focus + new Vector3(6f, 2.5f, -6f);
        View.LookAt(_focus);
    }
}
