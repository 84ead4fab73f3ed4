namespace Skyramp.Engine;

/// <summary>
/// Sits on the scene's engine <see cref="Camera"/> and shows through it the best live <see cref="VirtualCamera"/>.
/// When the best one changes the view blends from what was last shown to the new camera over
/// <see cref="DefaultBlend"/>, eased at both ends. Runs in the frame's camera phase, after the late updates, so rigs
/// that turn their targets in late update are seen the same frame.
/// </summary>
public sealed class CameraBrain : Component
{
    static readonly List<CameraBrain> Live = [];

    static CameraBrain() => Statics.Register(Live.Clear);

    VirtualCamera? _shown;
    CameraState _output;
    CameraState _blendFrom;
    float _blendTime;
    float _blendElapsed;
    bool _hasOutput;

    /// <summary>Seconds a change of camera takes; 0 cuts.</summary>
    public float DefaultBlend { get; set; } = 0.6f;

    /// <summary>Blend and follow on real time, so a paused game (time scale 0) still moves its camera.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>
    /// Steps in each physics step instead of after the late updates: for following a body that only the simulation
    /// moves (a launched ragdoll), which would otherwise be seen a step late or twice in one frame.
    /// </summary>
    public bool UpdateInPhysicsStep { get; set; }

    /// <summary>The virtual camera shown now, if any.</summary>
    public VirtualCamera? ActiveCamera => _shown;

    internal static void EnsureRunning()
    {
        var runtime = GameRuntime.Current;
        if (runtime != null && runtime.GetSystem<BrainStep>() == null)
            runtime.AddSystem(FramePhase.Camera, new BrainStep());
    }

    protected internal override void OnEnable()
    {
        Live.Add(this);
        EnsureRunning();
    }

    protected internal override void OnDisable() => Live.Remove(this);

    protected internal override void FixedUpdate()
    {
        if (UpdateInPhysicsStep)
            Step();
    }

    void Step()
    {
        var dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var best = VirtualCamera.Best;
        if (best != _shown)
        {
            // The first camera of a scene is cut to; a later change blends from what the player last saw.
            _blendTime = _hasOutput && best != null ? DefaultBlend : 0f;
            _blendElapsed = 0f;
            _blendFrom = _output;
            _shown = best;
        }
        if (best == null)
            return;
        var state = best.UpdateState(dt);
        if (_blendElapsed < _blendTime)
        {
            _blendElapsed += dt;
            state = CameraState.Blend(_blendFrom, state, _blendElapsed / _blendTime);
            // A straight line between two clear places can still cut through a wall.
            if (best.Collision != null && best.Pivot is { } pivot)
                state = state with { Position = best.Collision.Limit(pivot, state.Position) };
        }
        _output = state;
        _hasOutput = true;
        var camera = GetComponent<Camera>();
        if (camera == null)
            return;
        camera.Transform.SetPositionAndRotation(state.Position, state.Rotation);
        camera.FieldOfView = state.FieldOfView;
    }

    sealed class BrainStep : IFrameSystem
    {
        public void Run()
        {
            foreach (var brain in Live)
            {
                if (!brain.UpdateInPhysicsStep)
                    brain.Step();
            }
        }
    }
}
