/*
 * Holds the requested cursor visibility and lock mode, starting from the engine's values at
 * construction. Setting either property stores it and publishes both, so the getters return the
 * last request, not the engine's present state.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Cursor requests, published as <see cref="CursorMasterEvent"/>; nothing applies them in this build.</summary>
public class EngineDeviceCursor : IDeviceCursorState
{
    bool cursorVisible = true;
    CursorLockMode cursorLockMode;
    readonly IEventAggregator eventAggregator;

    public EngineDeviceCursor(IEventAggregator eventAggregator)
    {
        this.eventAggregator = eventAggregator;
        cursorVisible = Cursor.Visible;
        cursorLockMode = Cursor.LockState;
    }

    public bool CursorVisible
    {
        get => cursorVisible;
        set
        {
            cursorVisible = value;
            // Sends the unchanged lock mode along, so the event describes the whole cursor state.
            eventAggregator.Publish(new CursorMasterEvent(cursorVisible, cursorLockMode));
        }
    }

    public CursorLockMode CursorLock
    {
        get => cursorLockMode;
        set
        {
            cursorLockMode = value;
            eventAggregator.Publish(new CursorMasterEvent(cursorVisible, cursorLockMode));
        }
    }
}
