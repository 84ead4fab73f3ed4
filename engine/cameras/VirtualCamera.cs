using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A camera the brain may show: it proposes a pose and a lens each frame, and the live one with the highest
/// <see cref="Priority"/> is seen through the scene's camera. It stands at <see cref="FollowOffset"/> in the frame of
/// <see cref="Follow"/> (so turning the followed transform orbits the camera round it) and aims at
/// <see cref="LookAt"/>. Followed transforms of bodies are already at their interpolated poses when the brain runs.
/// </summary>
public class VirtualCamera : Component
{
    static readonly List<VirtualCamera> Live = [];
    static int _switchOns;

    static VirtualCamera() => Statics.Register(() =>
    {
        Live.Clear();
        _switchOns = 0;
    });

    Vector3 _offset;
    Vector3 _offsetVelocity;
    bool _placed;
    int _lastFrame = -1;

    /// <summary>Higher wins; on a tie the one switched on last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>The transform the camera moves with; none: the camera stays where its own object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The transform the camera aims at; none: it takes the rotation of what it follows, or its own.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>The lens: vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Metres from <see cref="Follow"/>, read in <see cref="Binding"/>: (0, 1, −5) is 5 m behind and 1 m above.</summary>
    public Vector3 FollowOffset { get; set; } = new(0f, 1.5f, -5f);

    public FollowBinding Binding { get; set; } = FollowBinding.TargetFrame;

    /// <summary>World-space metres added to the look-at point (aim over the roof rather than at the floor pan).</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>
    /// Seconds over which the camera's place round the target catches up. Only the offset lags, never the target's
    /// travel, so a car at 60 m/s is not left behind. 0 is rigid.
    /// </summary>
    public float Damping { get; set; }

    /// <summary>Optional handheld wobble on the aim.</summary>
    public CameraNoise? Noise { get; set; }

    /// <summary>Optional: keeps the camera out of walls and the ground between the look-at point and its place.</summary>
    public CameraCollision? Collision { get; set; }

    internal int SwitchOnOrder { get; private set; }

    /// <summary>The live camera the brain shows, if any.</summary>
    public static VirtualCamera? Best
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var c in Live)
            {
                if (best == null || c.Priority > best.Priority
                    || c.Priority == best.Priority && c.SwitchOnOrder > best.SwitchOnOrder)
                    best = c;
            }
            return best;
        }
    }

    /// <summary>
    /// For a camera that its owner places itself (no follow, no aim): the transform it is kept in sight of, so that
    /// collision still holds it out of walls.
    /// </summary>
    public Transform? CollisionPivot { get; set; }

    /// <summary>The point the camera aims at and is kept in sight of; the pivot of collision.</summary>
    public Vector3? Pivot =>
        LookAt.Exists() ? LookAt!.Position + LookAtOffset
        : Follow.Exists() ? Follow!.Position + LookAtOffset
        : CollisionPivot.Exists() ? CollisionPivot!.Position + LookAtOffset : null;

    /// <summary>Drops any lag and eased collision, so that the next update places the camera at once (after a cut).</summary>
    public void Snap()
    {
        _placed = false;
        Collision?.Reset();
    }

    /// <summary>Where the camera wants to stand before damping and collision.</summary>
    protected virtual Vector3 DesiredPosition(Transform follow) => Binding switch
    {
        FollowBinding.World => follow.Position + FollowOffset,
        FollowBinding.TargetYaw => follow.Position + Vector3.Transform(FollowOffset, Heading(follow.Forward)),
        _ => follow.Position + Vector3.Transform(FollowOffset, follow.Rotation),
    };

    /// <summary>The turn about the vertical that faces along <paramref name="forward"/> seen from above.</summary>
    static Quaternion Heading(Vector3 forward) =>
        forward.X * forward.X + forward.Z * forward.Z < 1e-8f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));

    /// <summary>Moves the camera for this frame and returns its proposal; <paramref name="dt"/> is in seconds.</summary>
    public CameraState UpdateState(float dt)
    {
        // A camera that stood by unseen has lag and collision easing from long ago: it starts afresh.
        if (_lastFrame != Time.FrameCount - 1 && _lastFrame != Time.FrameCount)
            Snap();
        _lastFrame = Time.FrameCount;
        var position = Transform.Position;
        if (Follow.Exists())
        {
            var anchor = Follow!.Position;
            var offset = DesiredPosition(Follow) - anchor;
            if (!_placed || Damping <= 0f)
            {
                _offset = offset;
                _offsetVelocity = Vector3.Zero;
            }
            else
                _offset = MathX.SmoothDamp(_offset, offset, ref _offsetVelocity, Damping, dt);
            position = anchor + _offset;
        }
        var pivot = Pivot;
        if (pivot is { } p && Collision != null)
            position = Collision.Resolve(p, position, _placed ? dt : 0f);
        _placed = true;
        var rotation = pivot is { } aim && LookAt.Exists() && Vector3.DistanceSquared(aim, position) > 1e-8f
            ? MathX.LookRotation(aim - position, Vector3.UnitY)
            : Follow.Exists() ? Follow!.Rotation : Transform.Rotation;
        // A camera its owner places keeps the owner's pose: written back, its pulled-in place would hold the owner in too.
        if (Follow.Exists())
            Transform.SetPositionAndRotation(position, rotation);
        if (Noise is { } noise)
        {
            var (turn, shift) = noise.Sample(Time.GameTime);
            position += Vector3.Transform(shift, rotation);
            rotation *= turn;
            if (pivot is { } from && Collision != null && noise.PositionAmplitude > 0f)
                position = Collision.Limit(from, position);
        }
        return new CameraState(position, rotation, FieldOfView);
    }

    protected internal override void OnEnable()
    {
        SwitchOnOrder = ++_switchOns;
        Snap();
        Live.Add(this);
        CameraBrain.EnsureRunning();
    }

    protected internal override void OnDisable() => Live.Remove(this);
}
