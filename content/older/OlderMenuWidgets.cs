using Skyramp.Engine;

namespace Skyramp.Content.Older;

/// <summary>The pieces the earlier menu and garage share: a fat captioned button, a lock badge and a titled card.</summary>
static class OlderMenuWidgets
{
    /// <summary>A fat button named <paramref name="name"/>, its caption from the "UI" table.</summary>
    public static Button Button(RectTransform rect, string name, string key, UiTheme.Tone tone, UiSprite? icon = null, float fontSize = 34)
    {
        var button = UiTheme.Button(rect, name, UiStrings.Get(key), tone, icon, fontSize);
        button.Rect.Fill();
        return button;
    }

    /// <summary>A fat button whose caption is set by code (a price, a number): no localised text on it.</summary>
    public static Button PlainButton(RectTransform rect, string name, string caption, UiTheme.Tone tone, float fontSize = 34)
    {
        var area = rect.Child(name).Fill();
        area.Add<Image>();
        var button = area.Add<Button>();
        UiTheme.Style(button, tone);
        UiTheme.Label(area.Child("Label").Stretch(left: 16, top: 6, right: 16, bottom: 16), "Text", caption, fontSize);
        return button;
    }

    /// <summary>A small lock in the top-right corner of a button, shown while it is locked.</summary>
    public static SceneObject LockBadge(RectTransform button, string name)
    {
        var badge = button.Child(name).Anchor(1, 0, 44, 44, -2, 2);
        UiTheme.Panel(badge, UiTheme.Face(Rgba.Hex("#4A5578"), Rgba.Hex("#2B3350"), 3, 22)).RaycastTarget = false;
        var icon = badge.Child("Lock").Fill(8).Add<Image>();
        icon.Sprite = Icons.Lock;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return badge.SceneObject;
    }

    /// <summary>A white card with a title across its top; what it holds goes under the returned body.</summary>
    public static RectTransform Card(RectTransform rect, string titleKey, float titleSize = 40)
    {
        UiTheme.Panel(rect, UiTheme.Card);
        var title = UiTheme.Body(rect.Child("Title").Stretch(0, 0, 1, 0, left: 24, top: 14, right: 24, bottom: -70), "Text", "", titleSize,
            UiAlign.MiddleCenter);
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(titleKey);
        return rect.Child("Body").Stretch(left: 20, top: 84, right: 20, bottom: 20);
    }
}
