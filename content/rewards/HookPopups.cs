/*
 * Defines the mode popups as templates and the tables that say which finished level brings up
 * which one. Popup does the shared work: it wraps a builder in a Template, and the four properties
 * differ only in the mode, picture, colour and text keys they pass. Career and ObbyHooks pair
 * those templates with level numbers, and a HookConfig such as these is what FinishBanner.Build
 * hands to its hook manager. Static initializers run from top to bottom, so the templates must
 * stay declared above the two tables; a table moved above them would store null templates.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The popups of the progress hooks: each celebrates a mode that a career level has just opened and offers to go
/// and play it. Career progress opens the city after level 2, obby after 3, flight after 4 and bowling after 5.
/// </summary>
public static class HookPopups
{
    public static Template City { get; } = Popup("CityPopup", LevelType.City, RewardPictures.City, "#3f8fe6", "CityOpen", "CityText");
    public static Template Obby { get; } = Popup("ObbyPopup", LevelType.Obbey, RewardPictures.Obby, "#2db043", "ObbyOpen", "ObbyText");
    /// <summary>
    /// This one template serves both tables, so a change to it shows after career level 4 and after
    /// obby level 3 alike.
    /// </summary>
    public static Template Flight { get; } =
        Popup("FlightPopup", LevelType.Flight, RewardPictures.Flight, "#3fc1ff", "FlightOpen", "FlightText");
    public static Template Bowling { get; } =
        Popup("BowlingPopup", LevelType.Bowling, RewardPictures.Bowling, "#c77dff", "BowlingOpen", "BowlingText");

    /// <summary>The career hooks: reward level n is the level whose finish opens the next mode.</summary>
    public static HookConfig Career { get; } = new() { data = [new(City, 2), new(Obby, 3), new(Flight, 4), new(Bowling, 5)] };

    /// <summary>The obby hook: finishing obby level 3 opens flight.</summary>
    public static HookConfig ObbyHooks { get; } = new() { data = [new(Flight, 3)] };

    static Template Popup(string name, LevelType mode, IconSprite picture, string badge, string title, string text) =>
        new(name, () =>
        {
            // Nothing in this builder runs when the template is created, only when the template
            // calls it. The root is made without a parent, so whoever creates the popup has to
            // place it under a canvas.
            var root = RectTransform.Create(name, null).Fill();
            root.Add<FreeCursor>();
            var veil = root.Child("Veil").Fill().Add<Image>();
            veil.Color = new Rgba(0.03f, 0.06f, 0.2f, 0.55f);

            var card = root.Child("Card").Anchor(0.5f, 0.5f, 620, 500, 0, 20);
            UiTheme.Panel(card, UiTheme.Card);
            card.Add(new PopIn { From = 0.6f });

            // A radius of 105 is half of 210, which makes the panel a circle. It rises 80 above
            // the card and reaches 130 down into it, so the title can begin at 150.
            var disc = card.Child("Badge").Anchor(0.5f, 0, 210, 210, 0, -80);
            UiTheme.Panel(disc, new PanelSprite
            {
                Top = Rgba.Hex(badge).Shade(0.25f),
                Bottom = Rgba.Hex(badge),
                Radius = 105,
                Border = Rgba.White,
                BorderWidth = 8,
                ShadowBlur = 14,
                ShadowOffsetY = 6,
                ShadowColor = new(0.05f, 0.1f, 0.3f, 0.35f),
            });
            var art = disc.Child("Picture").Fill(24).Add<Image>();
            art.Sprite = picture;
            art.RaycastTarget = false;

            var heading = UiTheme.Label(card.Child("Title").Stretch(0, 0, 1, 0, left: 30, top: 150, right: 30, bottom: -230), "Text", "", 54);
            heading.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(title);
            var body = UiTheme.Body(card.Child("Body").Stretch(0, 0, 1, 0, left: 50, top: 236, right: 50, bottom: -340), "Text", "", 30,
                UiAlign.MiddleCenter);
            body.Color = UiTheme.InkSoft;
            body.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get(text);

            var open = UiTheme.Button(card, "OpenMode", UiStrings.Get("Open"), UiTheme.Tone.Green, Icons.Play, 46);
            // On the 500-high card the button covers 362 to 466, below the body text that ends at
            // 340; longer text needs a taller card.
            open.Rect.Anchor(0.5f, 1, 340, 104, 0, -34);

            var closeRect = card.Child("ClosePopup").Anchor(1, 0, 76, 76, 22, -22);
            closeRect.Add<Image>();
            var close = closeRect.Add<Button>();
            UiTheme.Style(close, UiTheme.Tone.Red);
            var cross = closeRect.Child("Icon").Stretch(left: 14, top: 12, right: 14, bottom: 18).Add<Image>();
            cross.Sprite = Icons.Close;
            cross.RaycastTarget = false;

            // Both buttons and the target mode go to this one component, which is all that links
            // the popup to its mode.
            root.Add(new TransitionOnScenePopUp { _closeButton = close, _actionButton = open, _levelType = mode });
            return root.SceneObject;
        });
}
