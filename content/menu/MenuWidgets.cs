using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Pieces the menu's screens share: white picture cards, lock covers, the coin badge and round icon buttons.</summary>
static class MenuWidgets
{
    public static readonly PanelSprite CardFace = new()
    {
        Top = Rgba.White,
        Bottom = Rgba.Hex("#EAF1FF"),
        Radius = 26,
        Lip = 8,
        LipColor = Rgba.Hex("#9FB3DB"),
        ShadowBlur = 14,
        ShadowOffsetY = 8,
        ShadowColor = new(0.05f, 0.1f, 0.3f, 0.35f),
    };

    static readonly PanelSprite LockCover = new() { Top = new(0.1f, 0.14f, 0.3f, 0.62f), Bottom = new(0.05f, 0.08f, 0.22f, 0.78f), Radius = 22 };

    static readonly PanelSprite Glass = new() { Top = new(0.08f, 0.15f, 0.4f, 0.6f), Bottom = new(0.08f, 0.15f, 0.4f, 0.6f), Radius = 36 };

    /// <summary>A white card button with a picture and a title; the picture above the title, or beside it when wide.</summary>
    public static Button PictureCard(RectTransform rect, UiSprite picture, LocalizedString title, bool wide, float fontSize = 34)
    {
        rect.Add<Image>();
        var button = rect.Add<Button>();
        button.SetLooks(new(CardFace, Rgba.White), new(CardFace, new(0.97f, 0.99f, 1f), 1.02f), new(CardFace, new(0.9f, 0.93f, 1f), 0.98f),
            new(CardFace, new(0.82f, 0.85f, 0.92f)));
        var art = rect.Child("Picture");
        var label = rect.Child("Title");
        if (wide)
        {
            art.Stretch(0, 0, 0.42f, 1, left: 10, top: 10, right: 6, bottom: 18);
            label.Stretch(0.42f, 0, 1, 1, left: 10, top: 8, right: 14, bottom: 16);
        }
        else
        {
            art.Stretch(0, 0, 1, 1, left: 10, top: 10, right: 10, bottom: 76);
            label.Stretch(0, 1, 1, 1, left: 12, top: -76, right: 12, bottom: 14);
        }
        var image = art.Add<Image>();
        image.Sprite = picture;
        image.RaycastTarget = false;
        var text = UiTheme.Body(label, "Text", "", fontSize, wide ? UiAlign.MiddleLeft : UiAlign.MiddleCenter);
        text.SceneObject.AddComponent(new LocalizedText()).String = title;
        return button;
    }

    /// <summary>
    /// A dark cover with a lock and a caption, switched on while the card is locked; the card's title stays readable.
    /// On a tall card the cover lies over the picture with the caption on it; on a wide card it covers the picture
    /// and the caption goes under the title, which moves up while the card is locked.
    /// </summary>
    public static (SceneObject Cover, Text Caption) Locker(RectTransform card, string name, bool wide)
    {
        if (!wide)
        {
            var cover = card.Child(name).Stretch(left: 6, top: 6, right: 6, bottom: 72);
            UiTheme.Panel(cover, LockCover).RaycastTarget = false;
            LockIcon(cover.Child("Lock").Stretch(0.5f, 0, 0.5f, 0.45f, left: -36, top: 14, right: -36, bottom: 2));
            var captionArea = cover.Child("Caption").Stretch(0, 0.45f, 1, 1, left: 10, top: 2, right: 10, bottom: 8);
            return (cover.SceneObject, UiTheme.Label(captionArea, "Text", "", 26));
        }
        var wideCover = card.Child(name).Stretch(0, 0, 0.42f, 1, left: 10, top: 10, right: 6, bottom: 18);
        UiTheme.Panel(wideCover, LockCover).RaycastTarget = false;
        LockIcon(wideCover.Child("Lock").Stretch(0.5f, 0.5f, 0.5f, 0.5f, left: -30, top: -30, right: -30, bottom: -30));
        // The card's right-hand column, measured from the cover: it starts where the cover ends.
        var captionRect = wideCover.Child("Caption").Stretch(1, 0.5f, 1f / 0.42f, 1, left: 14, top: 0, right: 10, bottom: -6);
        var caption = UiTheme.Body(captionRect, "Text", "", 24);
        caption.Color = Rgba.Hex("#D6402F");
        wideCover.Add(new RaiseTitle { Title = card.Transform.Find("Title")!.SceneObject.GetComponent<RectTransform>()! });
        return (wideCover.SceneObject, caption);
    }

    static void LockIcon(RectTransform rect)
    {
        var image = rect.Add<Image>();
        image.Sprite = Icons.Lock;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    /// <summary>Moves a wide card's title into the upper half while its lock cover is shown, making room for the caption.</summary>
    sealed class RaiseTitle : Component
    {
        public required RectTransform Title;

        protected override void OnEnable() => Title.Stretch(0.42f, 0, 1, 0.52f, left: 10, top: 6, right: 14, bottom: 0);

        protected override void OnDisable()
        {
            if (Title.Exists())
                Title.Stretch(0.42f, 0, 1, 1, left: 10, top: 8, right: 14, bottom: 16);
        }
    }

    /// <summary>A green tick in the card's corner, shown while the mode is open.</summary>
    public static SceneObject OpenMarker(RectTransform card)
    {
        var marker = card.Child("Open").Anchor(1, 0, 52, 52, -4, 4);
        UiTheme.Panel(marker, UiTheme.Face(Rgba.Hex("#8BEA5C"), Rgba.Hex("#2DB043"), 4, 26)).RaycastTarget = false;
        var tick = marker.Child("Tick").Fill(8).Add<Image>();
        tick.Sprite = Icons.Check;
        tick.RaycastTarget = false;
        return marker.SceneObject;
    }

    /// <summary>The coin balance: a glass pill with a coin and the amount.</summary>
    public static Text CoinBadge(RectTransform badge)
    {
        UiTheme.Panel(badge, Glass);
        var icon = badge.Child("Icon").Stretch(0, 0, 0, 1, left: 8, top: 6, right: -66, bottom: 6).Add<Image>();
        icon.Sprite = Icons.Coin;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return UiTheme.Label(badge.Child("Amount").Stretch(left: 78, right: 20), "Text", "0", 38, UiAlign.MiddleRight);
    }

    /// <summary>A fat coloured button showing only an icon (a painting or a tinted icon).</summary>
    public static Button IconButton(RectTransform rect, UiTheme.Tone tone, UiSprite icon)
    {
        rect.Add<Image>();
        var button = rect.Add<Button>();
        UiTheme.Style(button, tone);
        var image = rect.Child("Icon").Stretch(left: 12, top: 8, right: 12, bottom: 18).Add<Image>();
        image.Sprite = icon;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return button;
    }

    /// <summary>The rewarded-coins button: a coin, the amount to win and a small play mark.</summary>
    public static Button CoinAdButton(RectTransform rect, int amount)
    {
        rect.Add<Image>();
        var button = rect.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Orange);
        var coin = rect.Child("Coin").Stretch(0, 0, 0, 1, left: 12, top: 10, right: -60, bottom: 20).Add<Image>();
        coin.Sprite = Icons.Coin;
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        UiTheme.Label(rect.Child("Amount").Stretch(left: 66, top: 6, right: 46, bottom: 16), "Text", $"+{amount}", 34);
        var play = rect.Child("Play").Stretch(1, 0, 1, 1, left: -48, top: 18, right: 14, bottom: 28).Add<Image>();
        play.Sprite = Icons.Play;
        play.PreserveAspect = true;
        play.RaycastTarget = false;
        return button;
    }

    /// <summary>A full-screen dimmer that also stops clicks reaching what lies behind.</summary>
    public static Image Dimmer(RectTransform parent, string name, float alpha = 0.5f)
    {
        var rect = parent.Child(name).Fill();
        var image = rect.Add<Image>();
        image.Color = new Rgba(0.04f, 0.06f, 0.16f, alpha);
        return image;
    }

    /// <summary>Sets a rectangle from fractions of its parent with an even gap.</summary>
    public static void Cell(RectTransform rect, Vector2 min, Vector2 max, float gap) =>
        rect.Stretch(min.X, min.Y, max.X, max.Y, left: gap, top: gap, right: gap, bottom: gap);
}
