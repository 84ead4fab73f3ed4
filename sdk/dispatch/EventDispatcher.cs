/*
 * Gives SDK classes that are not components access to engine callbacks and routines through one
 * persistent object. The constructor creates that object with its CallbackProxy; the listener
 * methods then edit the proxy's delegate fields, which the proxy's engine callbacks invoke.
 * Routines are started on the same proxy, so they share its lifetime.
 */
using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Engine callbacks, timed routines and real-time delays for SDK modules, which are no scene objects.</summary>
public interface IEventDispatcher
{
    Routine StartCoroutine(IEnumerator routine);
    /// <summary>Calls the action once after this many seconds of real time: it also fires while the game is paused.</summary>
    Routine StartWithDelay(Action action, float delaySeconds);
    void StopCoroutine(Routine? handle);
    /// <summary>
    /// Nothing is replayed: a listener added after the proxy's Start has run misses that call.
    /// </summary>
    void AddStartListener(Action listener);
    void RemoveStartListener(Action listener);
    void AddOnGUIListener(Action listener);
    void RemoveOnGUIListener(Action listener);
    void AddLateUpdateListener(Action listener);
    void RemoveLateUpdateListener(Action listener);
    void AddOnApplicationFocusListener(Action<bool> listener);
    void RemoveOnApplicationFocusListener(Action<bool> listener);
    void AddOnApplicationPauseListener(Action<bool> listener);
    void RemoveOnApplicationPauseListener(Action<bool> listener);
    void AddOnDestroyListener(Action listener);
    void RemoveOnDestroyListener(Action listener);
}

/// <summary>Owns one object kept across scene loads whose <see cref="CallbackProxy"/> hosts the routines.</summary>
public class EventDispatcher : IEventDispatcher
{
    readonly CallbackProxy proxy;

    public EventDispatcher()
    {
        var host = new SceneObject(nameof(CallbackProxy));
        // Without this the proxy would go with its scene, taking listeners and routines along. Its
        // destroy callback would also make KorvaSDK drop its instance, after which the getters
        // throw.
        host.KeepAcrossLoads();
        proxy = host.AddComponent<CallbackProxy>();
    }

    /// <summary>
    /// Lets code in this assembly reach the proxy directly, including UpdateEvent, for which the
    /// interface has no listener methods.
    /// </summary>
    internal CallbackProxy Proxy => proxy;

    public Routine StartCoroutine(IEnumerator routine) => proxy.StartRoutine(routine);

    /// <summary>
    /// Passing the returned handle to StopCoroutine before the delay ends cancels the action.
    /// </summary>
    public Routine StartWithDelay(Action action, float delaySeconds) => proxy.StartRoutine(Delayed(action, delaySeconds));

    /// <summary>
    /// A null handle is accepted and does nothing, so callers need not track whether a routine was
    /// started.
    /// </summary>
    public void StopCoroutine(Routine? handle) => handle?.Stop();

    static IEnumerator Delayed(Action action, float delaySeconds)
    {
        yield return Wait.RealSeconds(delaySeconds);
        action();
    }

    // Removing leaves the empty handler every field starts with, so a field is never absent.
    public void AddStartListener(Action listener) => proxy.StartEvent += listener;
    /// <summary>
    /// Takes out the last equal delegate, one with the same method and target; with no match the
    /// list is unchanged. From empty, A, B, A, removing A leaves empty, A, B.
    /// </summary>
    public void RemoveStartListener(Action listener) =>
        proxy.StartEvent = (proxy.StartEvent - listener)!;
    public void AddOnGUIListener(Action listener) => proxy.OnGUIEvent += listener;
    public void RemoveOnGUIListener(Action listener) =>
        proxy.OnGUIEvent = (proxy.OnGUIEvent - listener)!;
    public void AddLateUpdateListener(Action listener) => proxy.LateUpdateEvent += listener;
    public void RemoveLateUpdateListener(Action listener) =>
        proxy.LateUpdateEvent = (proxy.LateUpdateEvent - listener)!;
    public void AddOnApplicationFocusListener(Action<bool> listener) => proxy.OnApplicationFocusEvent += listener;
    public void RemoveOnApplicationFocusListener(Action<bool> listener) =>
        proxy.OnApplicationFocusEvent = (proxy.OnApplicationFocusEvent - listener)!;
    public void AddOnApplicationPauseListener(Action<bool> listener) => proxy.OnApplicationPauseEvent += listener;
    public void RemoveOnApplicationPauseListener(Action<bool> listener) =>
        proxy.OnApplicationPauseEvent = (proxy.OnApplicationPauseEvent - listener)!;
    /// <summary>
    /// Listeners run in the order added, and an exception from one keeps the later ones from
    /// running.
    /// </summary>
    public void AddOnDestroyListener(Action listener) => proxy.OnDestroyEvent += listener;
    public void RemoveOnDestroyListener(Action listener) =>
        proxy.OnDestroyEvent = (proxy.OnDestroyEvent - listener)!;
}
