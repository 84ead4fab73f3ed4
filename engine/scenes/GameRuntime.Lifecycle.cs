/*
 * Brings components into play and takes them out again. ActivateTree walks a tree and passes its
 * components to Activate, which runs Awake once and then SetComponentLive; DeactivateTree makes
 * the same walk to switch them off. The shared state is Registered, which tells whether a
 * component has been entered in the callback lists that Tick runs, so repeated switches to the
 * same state do nothing.
 */
namespace Skyramp.Engine;

// Switching components on and off and keeping the per-frame callback lists in step with them.
public sealed partial class GameRuntime
{
    /// <summary>Creation and switch-on of every active object of the tree, in tree order.</summary>
    internal void ActivateTree(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            return;
        using (var components = new Snapshot<Component>(o.Components))
        {
            foreach (var c in components.Items)
            {
                // A callback just run may have switched this object off; the walk then ends before
                // the remaining components and the children.
                if (!o.ActiveInHierarchy)
                    return;
                Activate(c);
            }
        }
        using var children = new Snapshot<Transform>(o.Transform.Children);
        foreach (var child in children.Items)
            ActivateTree(child.SceneObject);
    }

    internal void Activate(Component c)
    {
        if (c.Destroyed)
            return;
        if (!c.Awoken)
        {
            // Set before the call, so that an Awake that leads back here does not run twice.
            c.Awoken = true;
            CallbackList.Call(c, Phase.Awake);
        }
        // Tested after Awake, which may itself disable or destroy the component. A disabled
        // component still gets its Awake; only the switch-on waits.
        if (c.Enabled && c.SceneObject.ActiveInHierarchy && !c.Destroyed)
            SetComponentLive(c, true);
    }

    /// <summary>Switch-off of every live component beneath <paramref name="o"/>; their objects' routines end.</summary>
    internal void DeactivateTree(SceneObject o)
    {
        Routines.StopAllOn(o, RoutineList);
        using (var components = new Snapshot<Component>(o.Components))
        {
            foreach (var c in components.Items)
                SetComponentLive(c, false);
        }
        using var children = new Snapshot<Transform>(o.Transform.Children);
        foreach (var child in children.Items)
            DeactivateTree(child.SceneObject);
    }

    internal void SetComponentLive(Component c, bool live)
    {
        if (live == c.Registered)
            return;
        // Changed before the callbacks run, so that an Enable or Disable that switches the
        // component again starts from the current state.
        c.Registered = live;
        var mask = c.Callbacks;
        if (live)
        {
            if ((mask & CallbackMask.Update) != 0) _updaters.Add(c);
            if ((mask & CallbackMask.FixedUpdate) != 0) _fixedUpdaters.Add(c);
            if ((mask & CallbackMask.LateUpdate) != 0) _lateUpdaters.Add(c);
            if ((mask & CallbackMask.Gui) != 0) _guiDrawers.Add(c);
            if ((mask & CallbackMask.Gizmos) != 0) _gizmoDrawers.Add(c);
            if ((mask & CallbackMask.Focus) != 0) _focusListeners.Add(c);
            if ((mask & CallbackMask.Pause) != 0) _pauseListeners.Add(c);
            // RunStarts skips a component that was switched off while waiting. It is still not
            // Started, so the next switch-on queues it again; if that leaves two entries, the
            // Started test there lets only one run.
            if (!c.Started)
            {
                if ((mask & CallbackMask.Start) != 0)
                    _pendingStart.Add(c);
                else
                    c.Started = true;
            }
            CallbackList.Call(c, Phase.Enable);
        }
        else
        {
            RemoveFromLists(c);
            CallbackList.Call(c, Phase.Disable);
        }
    }

    /// <summary>
    /// Leaves the lists without calling Disable, unlike SetComponentLive with false.
    /// </summary>
    internal void Unregister(Component c)
    {
        if (!c.Registered)
            return;
        c.Registered = false;
        RemoveFromLists(c);
    }

    void RemoveFromLists(Component c)
    {
        // The mask must equal the one used at switch-on, or an entry would stay behind in a list.
        var mask = c.Callbacks;
        if ((mask & CallbackMask.Update) != 0) _updaters.Remove(c);
        if ((mask & CallbackMask.FixedUpdate) != 0) _fixedUpdaters.Remove(c);
        if ((mask & CallbackMask.LateUpdate) != 0) _lateUpdaters.Remove(c);
        if ((mask & CallbackMask.Gui) != 0) _guiDrawers.Remove(c);
        if ((mask & CallbackMask.Gizmos) != 0) _gizmoDrawers.Remove(c);
        if ((mask & CallbackMask.Focus) != 0) _focusListeners.Remove(c);
        if ((mask & CallbackMask.Pause) != 0) _pauseListeners.Remove(c);
    }

    /// <summary>Runs an action, logging instead of throwing, so that one faulty callback does not end the frame.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
