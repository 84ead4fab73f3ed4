/*
 * Hooks the Button on its own object to a handler that activates finishUI, without going through
 * any level logic.
 */
using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>A button that shows the finish screen at once.</summary>
public sealed class FinishDebug : Component
{
    public Button? debugFinishButton;
    public required SceneObject finishUI;

    protected override void Start()
    {
        // Replaces a button assigned in the inspector; with none on this object the field becomes
        // null and nothing is hooked.
        debugFinishButton = GetComponent<Button>();
        if (debugFinishButton != null)
            debugFinishButton.OnClick += AddFinishToButton;
    }

    public void AddFinishToButton() => finishUI.SetActive(true);
}
