using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// A scene that is not built yet says so: the sky backdrop, a card with the scene's title, a line that it is a
/// placeholder, and the scene's own name underneath.
/// </summary>
public static class PlaceholderScreen
{
    public static Canvas Build(string sceneName, string titleKey)
    {
        var canvas = Canvas.Create("PlaceholderScreen", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;
        UiTheme.Panel(root.Child("Backdrop").Fill(), UiTheme.Backdrop).RaycastTarget = false;

        var card = root.Child("PlaceholderCard").Anchor(0.5f, 0.5f, 640, 300);
        UiTheme.Panel(card, UiTheme.Card);
        var title = UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 40, top: 36, right: 40, bottom: -126), "Text", "", 72,
            UiAlign.MiddleCenter);
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(titleKey);
        var note = UiTheme.Body(card.Child("Note").Stretch(0, 0, 1, 0, left: 40, top: 134, right: 40, bottom: -186), "Text", "", 28,
            UiAlign.MiddleCenter);
        note.Color = UiTheme.InkSoft;
        note.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("PlaceholderNote");

        var tag = card.Child("SceneName").Anchor(0.5f, 1, 300, 54, 0, -36);
        UiTheme.Panel(tag, UiTheme.Inset with { Radius = 27 });
        var name = UiTheme.Body(tag, "Text", sceneName, 26, UiAlign.MiddleCenter);
        name.Color = UiTheme.InkSoft;
        return canvas;
    }
}
