using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>A popup with a close and an action button; each raises its event before its own reaction.</summary>
public class Popup : Component
{
    public required Button _closeButton;
    public required Button _actionButton;

    public event Action? onClose;
    public event Action? onAction;

    protected override void Awake()
    {
        _closeButton.OnClick += Close;
        _actionButton.OnClick += Act;
    }

    void Close()
    {
        onClose?.Invoke();
        OnClose();
    }

    void Act()
    {
        onAction?.Invoke();
        OnAction();
    }

    public virtual void OnClose() { }

    public virtual void OnAction() { }
}
