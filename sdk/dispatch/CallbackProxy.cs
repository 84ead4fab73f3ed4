using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Raises the engine's callbacks of its (persistent) object as plain events for the SDK's modules.</summary>
public sealed class CallbackProxy : Component
{
    public Action StartEvent = static () => { };
    public Action<bool> OnApplicationFocusEvent = static _ => { };
    public Action<bool> OnApplicationPauseEvent = static _ => { };
    public Action UpdateEvent = static () => { };
    public Action OnGUIEvent = static () => { };
    public Action LateUpdateEvent = static () => { };
    public Action OnDestroyEvent = static () => { };

    protected override void Start() => StartEvent();

    /// <summary>True when the application gains focus.</summary>
    protected override void OnApplicationFocus(bool focused) => OnApplicationFocusEvent(focused);

    /// <summary>True when the application is sent to the background.</summary>
    protected override void OnApplicationPause(bool paused) => OnApplicationPauseEvent(paused);

    protected override void Update() => UpdateEvent();

    protected override void OnGui() => OnGUIEvent();

    protected override void LateUpdate() => LateUpdateEvent();

    protected override void OnDestroy() => OnDestroyEvent();
}
