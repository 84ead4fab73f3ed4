using System.Collections;

namespace Skyramp.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the virtual callbacks; a type pays per frame only for
/// the callbacks it overrides (found once per type, never by reflection per frame).
/// </summary>
public abstract class Component
{
    bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;

    internal bool Awoken;
    internal bool Started;
    internal bool Destroyed;
    internal bool Registered;
    internal CallbackMask Callbacks;
    /// <summary>The scope that injected this component last; kept here rather than in the scope, which would hold every destroyed component.</summary>
    internal Container? InjectedBy;

    /// <summary>A disabled component gets no updates; its routines go on (deactivating the object ends them).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (SceneObject.ActiveInHierarchy && Awoken && !Destroyed)
                SceneObject.Runtime?.SetComponentLive(this, value);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !Destroyed && SceneObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs a routine on this component's object; it ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, unless the object goes first.</summary>
    public Routine Invoke(Action action, float seconds) => StartRoutine(Delayed(action, seconds));

    static IEnumerator Delayed(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Once, when the object first becomes active in its scene, before <see cref="OnEnable"/>.</summary>
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first update that this component gets.</summary>
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    /// <summary>Each physics step, before the simulation; <see cref="Time.DeltaTime"/> is the step.</summary>
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    /// <summary>The immediate-mode GUI pass, after the camera brain.</summary>
    protected internal virtual void OnGui() { }
    /// <summary>Run as inside the editor, once a frame after the cameras: draw this object's aids with <see cref="Gizmos"/>.</summary>
    protected internal virtual void OnDrawGizmos() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
}

[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    Gui = 8,
    Start = 16,
    Focus = 32,
    Pause = 64,
    Gizmos = 128,
    /// <summary>Solid contacts: OnCollisionEnter or OnCollisionExit.</summary>
    Contacts = 256,
}
