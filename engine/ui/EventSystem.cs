namespace Skyramp.Engine;

/// <summary>
/// Lets pointer input reach the UI. The runtime keeps one across loads; a scene may hold more. While none is live
/// (all switched off, as a pause does), the UI takes no input: presses in progress end without a click and new ones
/// are dropped until one is switched on again.
/// </summary>
public sealed class EventSystem : Component
{
    UiSystem? _ui;

    protected internal override void OnEnable()
    {
        _ui = SceneObject.Runtime?.Ui;
        _ui?.EventSystemLive(true);
    }

    protected internal override void OnDisable()
    {
        _ui?.EventSystemLive(false);
        _ui = null;
    }
}
