using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>Widgets that the level screens (first drive, career, training, obby) put up alike.</summary>
static class LevelWidgets
{
    /// <summary>
    /// A card along the top holding one line of hint text. Upright, the top row's buttons take the width: the card
    /// goes <paramref name="portraitTop"/> down, at most <paramref name="portraitWidth"/> wide, as tall as
    /// <paramref name="portraitHeight"/> (its own height when not given).
    /// </summary>
    public static (RectTransform Card, LocalizedText Text) HintCard(RectTransform root, float width, float height, float inset, float fontSize,
        float portraitTop = 280, float portraitWidth = 1000, float? portraitHeight = null)
    {
        var card = root.Child("Hint");
        card.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, width, height, 0, inset + 4),
            Portrait = r => r.Anchor(0.5f, 0f, Math.Min(width, portraitWidth), portraitHeight ?? height, 0, portraitTop),
        });
        UiTheme.Panel(card, UiTheme.Card);
        var text = UiTheme.Body(card.Child("Text").Fill(inset), "Text", "", fontSize, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());
        return (card, text);
    }

    /// <summary>The enter-car button at the bottom centre and the banner that shows it at a car; built hidden.</summary>
    public static (Button Button, PressFBanner Banner) EnterCar(RectTransform parent, LocalizedString label, float fromBottom)
    {
        var enter = UiTheme.Button(parent, "PressF", label, UiTheme.Tone.Green, Icons.Play, 46);
        ControlLayout.EnterCar(enter.Rect, 420, 120, fromBottom);
        var banner = new SceneObject("PressFBanner", parent.Transform)
            .AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);
        return (enter, banner);
    }

    /// <summary>The speed dial at the bottom right of the driving group, above the pads on a phone.</summary>
    public static Speedometer Speedometer(RectTransform driving)
    {
        var gauge = driving.Child("Speedometer");
        ControlLayout.DrivingRow(gauge, 240, 150, 40, 40);
        return SpeedDial.Build(gauge);
    }

    /// <summary>What a fall brings up, named <paramref name="name"/>: a title, a note, try again and skip-after-an-ad; built hidden.</summary>
    public static (SceneObject Menu, Button TryAgain, Button Skip) LoseMenu(RectTransform root, string name, LocalizedString title,
        LocalizedString note, LocalizedString tryAgain, LocalizedString skipCar)
    {
        var menu = root.Child(name).Fill();
        menu.Add<Image>().Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);
        menu.Add<TouchPadsHidden>();
        menu.Add<FreeCursor>();
        var card = menu.Child("Card").Anchor(0.5f, 0.5f, 820, 440);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn { From = 0.7f });
        UiTheme.Label(card.Child("Title").Stretch(left: 30, top: 30, right: 30, bottom: 300), "Text", "", 72)
            .SceneObject.AddComponent(new LocalizedText()).String = title;
        UiTheme.Body(card.Child("Note").Stretch(left: 40, top: 150, right: 40, bottom: 190), "Text", "", 34, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = note;
        var again = UiTheme.Button(card, "TryAgainButton", tryAgain, UiTheme.Tone.Green, Icons.Back, 40);
        again.Rect.Anchor(0f, 1f, 350, 110, 40, -40);
        var skip = UiTheme.Button(card, "SkipCarButton", skipCar, UiTheme.Tone.Orange, Icons.Play, 40);
        skip.Rect.Anchor(1f, 1f, 350, 110, -40, -40);
        menu.SceneObject.SetActive(false);
        return (menu.SceneObject, again, skip);
    }

    /// <summary>
    /// Round sound and home buttons, one beside the other. The sound button's own picture is the speaker, which
    /// the toggle swaps for the crossed-out one; the round face behind it takes the press.
    /// </summary>
    public static SceneObject SoundAndHome(RectTransform group, float spacing)
    {
        var sound = Round(group, "SoundButton", Icons.Speaker, -spacing);
        var home = Round(group, "HomeButton", Icons.Home, 0);
        group.Add(new AudioManager
        {
            audioButton = sound,
            homeButton = home.SceneObject,
            playSprite = Icons.Speaker,
            pauseSprite = Icons.SpeakerOff,
        });
        return group.SceneObject;
    }

    /// <summary>
    /// A lone round home button in the top right corner, for the scenes that have no sound toggle beside it; the
    /// caller says where it leads.
    /// </summary>
    public static Button HomeCorner(RectTransform root, float inset) =>
        Round(root.Child("HomeControls").Anchor(1f, 0f, 120, 120, -inset, inset), "HomeButton", Icons.Home, 0);

    /// <summary>A round button whose own picture is <paramref name="icon"/>; the round face behind it takes the press.</summary>
    public static Button Round(RectTransform parent, string name, IconSprite icon, float x)
    {
        var face = parent.Child(name + "Face").Anchor(1f, 0.5f, 112, 112, x, 0).Add<Image>();
        face.RaycastTarget = false;
        var holder = face.GetComponent<RectTransform>()!;
        var rect = holder.Child(name).Fill(10);
        var picture = rect.Add<Image>();
        picture.Sprite = icon;
        var button = rect.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Blue);
        button.TargetGraphic = face;
        return button;
    }
}
