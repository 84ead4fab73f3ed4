/*
 * Supplies a popup template whose delegate builds a new root with a close and an action button and
 * wires both into the Popup, so tests can work with a popup that has nothing else on it.
 */
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Game.Menu;

/// <summary>A bare popup template with its two buttons.</summary>
static class HookPopupsForTests
{
    public static Template Plain { get; } = new("PlainPopup", () =>
    {
        var root = RectTransform.Create("PlainPopup", null).Fill();
        var close = root.Child("Close").Anchor(1, 0, 80, 80);
        close.Add<Image>();
        var action = root.Child("Action").Anchor(0.5f, 1, 200, 80);
        action.Add<Image>();
        root.Add(new Popup { _closeButton = close.Add<Button>(), _actionButton = action.Add<Button>() });
        return root.SceneObject;
    });
}
