using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Garage;

namespace Skyramp.Content;

/// <summary>
/// The garage's screen: the way back to the menu, the balance and its coin ad, the cars and heroes tabs, arrows to
/// step through the podium, the name of what stands there with its buy, select or "selected" button, and Play.
/// </summary>
sealed class GarageHud
{
    public required Button Menu, CoinAd, Cars, Heroes, Previous, Next, Buy, Select, Selected, Play;
    public required Text Balance, Cost, PlayCaption, EntryName;
    public required SceneObject PlayPanel;
    bool? _secondTabMarked;

    /// <summary>Marks the tab in use, the second when <paramref name="second"/>; restyles only on a change.</summary>
    public void MarkTab(bool second)
    {
        if (_secondTabMarked == second)
            return;
        _secondTabMarked = second;
        UiTheme.Style(Cars, second ? UiTheme.Tone.Blue : UiTheme.Tone.Green);
        UiTheme.Style(Heroes, second ? UiTheme.Tone.Green : UiTheme.Tone.Blue);
    }

    string? _shownId;
    int? _shownCost, _shownBalance;

    /// <summary>Names what stands on the podium, its id with a capital. Screens call it every frame, so only a new id makes a text.</summary>
    public void ShowName(string id)
    {
        if (id == _shownId)
            return;
        _shownId = id;
        EntryName.Value = id.Length > 0 ? char.ToUpperInvariant(id[0]) + id[1..] : id;
    }

    /// <summary>The price of what is on show and the player's coins; like the name, a text only when they change.</summary>
    public void ShowCostAndBalance(int cost, int balance)
    {
        if (cost != _shownCost)
        {
            _shownCost = cost;
            Cost.Value = cost.ToString(CultureInfo.InvariantCulture);
        }
        if (balance != _shownBalance)
        {
            _shownBalance = balance;
            Balance.Value = balance.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The screen, its two tabs captioned <paramref name="captions"/> (cars and heroes when not given).</summary>
    public static GarageHud Build((LocalizedString Label, UiSprite Icon)[]? captions = null)
    {
        captions ??= [(MenuStrings.Get("Cars"), MenuIcons.Car), (MenuStrings.Get("Heroes"), MenuIcons.Hero)];
        var canvas = Canvas.Create("GarageCanvas", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;

        var menu = UiTheme.Button(Place(root, "MainMenuButton", r => r.Anchor(0, 0, 220, 80, 20, 16), r => r.Anchor(0, 0, 200, 80, 16, 16)),
            "MainMenuButton", MenuStrings.Get("Menu"), UiTheme.Tone.Blue, Icons.Back, 34);
        menu.Rect.Fill();
        var balance = MenuWidgets.CoinBadge(Place(root, "Balance", r => r.Anchor(1, 0, 210, 72, -206, 20), r => r.Anchor(1, 0, 230, 72, -214, 20)));
        var coinAd = MenuWidgets.CoinAdButton(Place(root, "CoinAd", r => r.Anchor(1, 0, 176, 76, -20, 18), r => r.Anchor(1, 0, 176, 76, -20, 18)),
            300);

        var tabs = Place(root, "Tabs", r => r.Anchor(0.5f, 0, 440, 80, -10, 16), r => r.Anchor(0.5f, 0, 560, 80, 0, 112));
        var cars = Tab(Place(tabs, "CarsTab", r => r.Stretch(0, 0, 0.5f, 1, right: 8), r => r.Stretch(0, 0, 0.5f, 1, right: 8)), "CarsButton",
            captions[0].Label, captions[0].Icon);
        var heroes = Tab(Place(tabs, "HeroesTab", r => r.Stretch(0.5f, 0, 1, 1, left: 8), r => r.Stretch(0.5f, 0, 1, 1, left: 8)),
            "HeroesButton", captions[1].Label, captions[1].Icon);

        var previous = MenuWidgets.IconButton(Place(root, "Previous", r => r.Anchor(0, 0.5f, 96, 110, 24, 0), r => r.Anchor(0, 0.5f, 90, 104, 16, -80)),
            UiTheme.Tone.Blue, Icons.Back);
        var nextRect = Place(root, "Next", r => r.Anchor(1, 0.5f, 96, 110, -24, 0), r => r.Anchor(1, 0.5f, 90, 104, -16, -80));
        var next = MenuWidgets.IconButton(nextRect, UiTheme.Tone.Blue, Icons.Back);
        nextRect.Transform.Find("Icon")!.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI);

        // Beside the buy button on a wide screen, not over the podium, where it hid a hero's feet.
        var nameRect = Place(root, "EntryName", r => r.Anchor(0, 1, 380, 70, 24, -33), r => r.Anchor(0.5f, 1, 600, 70, 0, -262));
        UiTheme.Panel(nameRect, UiTheme.Card with { Radius = 35, ShadowBlur = 12, ShadowOffsetY = 6 });
        var entryName = UiTheme.Body(nameRect.Child("Label").Stretch(left: 20, right: 20), "Text", "", 40, UiAlign.MiddleCenter);

        var action = Place(root, "Action", r => r.Anchor(0.5f, 1, 360, 96, 0, -20), r => r.Anchor(0.5f, 1, 420, 96, 0, -150));
        var buyRect = action.Child("BuyButton").Fill();
        buyRect.Add<Image>();
        var buy = buyRect.Add<Button>();
        UiTheme.Style(buy, UiTheme.Tone.Orange);
        var buyCoin = buyRect.Child("Coin").Stretch(0, 0, 0, 1, left: 20, top: 14, right: -84, bottom: 24).Add<Image>();
        buyCoin.Sprite = Icons.Coin;
        buyCoin.PreserveAspect = true;
        buyCoin.RaycastTarget = false;
        var cost = UiTheme.Label(buyRect.Child("Cost").Stretch(left: 96, top: 8, right: 24, bottom: 18), "Text", "", 46);
        var select = UiTheme.Button(action.Child("SelectHolder").Fill(), "SelectButton", MenuStrings.Get("Select"), UiTheme.Tone.Blue, Icons.Check);
        select.Rect.Fill();
        var selected = UiTheme.Button(action.Child("SelectedHolder").Fill(), "SelectedButton", MenuStrings.Get("Selected"), UiTheme.Tone.Green,
            Icons.Check);
        selected.Rect.Fill();

        var playPanel = Place(root, "PlayPanel", r => r.Anchor(1, 1, 300, 110, -24, -20), r => r.Stretch(0, 1, 1, 1, left: 24, top: -130, right: 24, bottom: 20));
        var playRect = playPanel.Child("PlayButton").Fill();
        playRect.Add<Image>();
        var play = playRect.Add<Button>();
        playRect.Add(new ScaleAnimation { _scale = 1.06f, _animationTime = 0.6f });
        UiTheme.Style(play, UiTheme.Tone.Green);
        var playIcon = playRect.Child("Icon").Stretch(0, 0, 0, 1, left: 24, top: 18, right: -94, bottom: 28).Add<Image>();
        playIcon.Sprite = Icons.Play;
        playIcon.PreserveAspect = true;
        playIcon.RaycastTarget = false;
        var playCaption = UiTheme.Label(playRect.Child("Label").Stretch(left: 100, top: 8, right: 24, bottom: 18), "Text", "", 56);

        return new GarageHud
        {
            Menu = menu,
            CoinAd = coinAd,
            Cars = cars,
            Heroes = heroes,
            Previous = previous,
            Next = next,
            Buy = buy,
            Select = select,
            Selected = selected,
            Play = play,
            Balance = balance,
            Cost = cost,
            PlayCaption = playCaption,
            EntryName = entryName,
            PlayPanel = playPanel.SceneObject,
        };
    }

    /// <summary>A tab: a small picture at the left and the label filling the rest.</summary>
    static Button Tab(RectTransform parent, string name, LocalizedString label, UiSprite icon)
    {
        var rect = parent.Child(name).Fill();
        rect.Add<Image>();
        var button = rect.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Blue);
        var image = rect.Child("Icon").Stretch(0, 0, 0, 1, left: 12, top: 14, right: -62, bottom: 24).Add<Image>();
        image.Sprite = icon;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        UiTheme.Label(rect.Child("Label").Stretch(left: 64, top: 8, right: 12, bottom: 18), "Text", "", 34)
            .SceneObject.AddComponent(new LocalizedText()).String = label;
        return button;
    }

    static RectTransform Place(RectTransform parent, string name, Action<RectTransform> landscape, Action<RectTransform> portrait)
    {
        var rect = parent.Child(name);
        rect.Add(new OrientationLayout { Landscape = landscape, Portrait = portrait });
        return rect;
    }
}
