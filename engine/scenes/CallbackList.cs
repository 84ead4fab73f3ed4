/*
 * Delivers one engine callback to a list of components in the order they were added. Run copies
 * the list, passes over entries no longer due, and hands the others to Call, which turns the phase
 * into a virtual method call. Call is static and uses no list state; it logs an exception, so one
 * failing component does not end the pass.
 */
namespace Skyramp.Engine;

internal enum Phase { Awake, Enable, Start, Update, FixedUpdate, LateUpdate, Gui, Gizmos, Disable, FocusGained, FocusLost, Paused, Resumed, Destroy }

/// <summary>
/// The live components that override one callback. Runs over a snapshot, so that callbacks may add and remove
/// components; a component switched off during the pass is skipped. Allocates nothing once warmed up.
/// </summary>
internal sealed class CallbackList
{
    readonly List<Component> _items = [];
    Component[] _snapshot = new Component[16];

    public void Add(Component c) => _items.Add(c);

    public void Remove(Component c) => _items.Remove(c);

    public void Run(Phase phase)
    {
        var count = _items.Count;
        if (count == 0)
            return;
        // At least doubles: 17 components against 16 slots give 32, so slow growth does not
        // reallocate every pass.
        if (_snapshot.Length < count)
            _snapshot = new Component[Math.Max(count, _snapshot.Length * 2)];
        _items.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var c = _snapshot[i];
            // Emptied along the way so the snapshot does not keep a removed component alive.
            _snapshot[i] = null!;
            // The pattern spans all five phases and && binds before ||: an unregistered component
            // is skipped in any phase, an unstarted one only in these five.
            if (!c.Registered || !c.Started && phase is Phase.Update or Phase.FixedUpdate or Phase.LateUpdate or Phase.Gui or Phase.Gizmos)
                continue;
            Call(c, phase);
        }
    }

    public static void Call(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Awake: c.Awake(); break;
                case Phase.Enable: c.OnEnable(); break;
                case Phase.Start: c.Start(); break;
                case Phase.Update: c.Update(); break;
                case Phase.FixedUpdate: c.FixedUpdate(); break;
                case Phase.LateUpdate: c.LateUpdate(); break;
                case Phase.Gui: c.OnGui(); break;
                case Phase.Gizmos: c.OnDrawGizmos(); break;
                case Phase.Disable: c.OnDisable(); break;
                case Phase.FocusGained: c.OnApplicationFocus(true); break;
                case Phase.FocusLost: c.OnApplicationFocus(false); break;
                case Phase.Paused: c.OnApplicationPause(true); break;
                case Phase.Resumed: c.OnApplicationPause(false); break;
                case Phase.Destroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
