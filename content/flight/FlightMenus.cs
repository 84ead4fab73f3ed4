/*
 * Lays out the flight's end-of-run cards in code and offers them as templates through Config,
 * keyed by finish menu name. One Build method serves all three kinds: it adds widgets from the top
 * of the card down and returns as soon as the kind has what it needs, first the losing card, then
 * the default one, last the one with the hook. Each exit puts a menu component on the root and
 * hands it the widgets just built; no click handlers are attached here. The rows sit at fixed
 * distances from the card's top edge, so their offsets and the card's height must change together.
 */
using Skyramp.Engine;
using Skyramp.Game.Menu;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// The three finish menus: a card under a ribbon with this flight's time beside the best, and a fly-again button;
/// a finished run adds its coins with the doubling button, and, while the one-time hook is still to be taken, the
/// hook's bar toward an 18 s flight with its chest. The texts come from the menus themselves, in the player's language.
/// </summary>
static class FlightMenus
{
    public static readonly Template Default = new("FlightDefaultMenu", () => Build("FlightDefaultMenu", MenuKind.Default));
    public static readonly Template WithHook = new("FlightHookFinishMenu", () => Build("FlightHookFinishMenu", MenuKind.Hook));
    public static readonly Template Lose = new("FlightLoseMenu", () => Build("FlightLoseMenu", MenuKind.Lose));

    /// <summary>
    /// Must stay below the three templates: static initializers run in textual order, so placed
    /// above them it would store nulls.
    /// </summary>
    public static FlightFinishMenuConfig Config { get; } = new()
    {
        data =
        [
            new(FinishMenuName.Default, Default),
            new(FinishMenuName.MenuWithHook, WithHook),
            new(FinishMenuName.Lose, Lose),
        ],
    };

    /// <summary>
    /// The kind picks the height, ribbon colour, button position and menu component. A new value
    /// needs its own cases in Build, or it gets the 470 height and ends up as a hook menu.
    /// </summary>
    enum MenuKind { Default, Hook, Lose }

    static SceneObject Build(string name, MenuKind kind)
    {
        var root = RectTransform.Create(name, null).Fill();
        root.Add<Image>().Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);
        root.Add<FreeCursor>();
        // Room for the lowest band above the buttons: the times end at 264 on a losing card, the
        // coins at 380 on the default one, the hook block at 576.
        var height = kind switch { MenuKind.Hook => 800, MenuKind.Default => 620, _ => 470 };
        var card = root.Child("Card").Anchor(0.5f, 0.5f, 720, height, 0, 30);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn { From = 0.7f });

        var ribbonTone = kind == MenuKind.Lose ? (Rgba.Hex("#FF8A7A"), Rgba.Hex("#E0443A")) : (Rgba.Hex("#FFD54A"), Rgba.Hex("#FF8C1A"));
        // Raised 50 so that it straddles the card's top edge; the times start at 84 to clear the
        // part that hangs inside.
        var ribbon = card.Child("Ribbon").Anchor(0.5f, 0, 560, 104, 0, -50);
        UiTheme.Panel(ribbon, UiTheme.Face(ribbonTone.Item1, ribbonTone.Item2, 10, 40));
        var label = UiTheme.Label(ribbon.Child("Title").Stretch(left: 30, top: 6, right: 30, bottom: 16), "Text", "", 52);

        // Both vertical anchors lie on the card's top edge, so a negative bottom inset measures
        // downward: this band runs from 84 to 264, 180 high. The coin and hook bands below use the
        // same scheme.
        var rows = card.Child("Times").Stretch(0, 0, 1, 0, left: 40, top: 84, right: 40, bottom: -264);
        UiTheme.Panel(rows, UiTheme.Inset);
        var (currentLabel, current) = TimeRow(rows, "Current", 0f);
        var (bestLabel, best) = TimeRow(rows, "Best", 0.5f);

        var again = UiTheme.Button(card, "TryAgainButton", UiStrings.Get("Play again"), UiTheme.Tone.Green, Icons.Back, 40);
        // Centred when it stands alone on the losing card. Otherwise it shares the row with the
        // reward button: centres at 180 and -180 with widths of 330 leave a gap of 30.
        again.Rect.Anchor(0.5f, 1, 330, 100, kind == MenuKind.Lose ? 0 : 180, -30);
        var againText = again.GetComponentInChildren<Text>()!;
        if (kind == MenuKind.Lose)
        {
            root.Add(new FlightLoseFinishMenu
            {
                _labelText = label,
                _betterTimeText = best,
                _betterTimeTextLabel = bestLabel,
                _currentTimeText = current,
                _currentTimeTextLabel = currentLabel,
                _tryAgainText = againText,
                _tryAgainButton = again,
            });
            return root.SceneObject;
        }

        var coins = card.Child("Coins").Stretch(0, 0, 1, 0, left: 40, top: 290, right: 40, bottom: -380);
        var earned = UiTheme.Body(coins.Child("Label").Stretch(0, 0, 0.55f, 1), "Text", "", 36, UiAlign.MiddleRight);
        var coin = coins.Child("Coin").Anchor(0.55f, 0.5f, 64, 64, 50, 0).Add<Image>();
        coin.Sprite = Icons.Coin;
        coin.RaycastTarget = false;
        var amount = UiTheme.Body(coins.Child("Amount").Stretch(0.55f, 0, 1, 1, left: 96), "Text", "", 48, UiAlign.MiddleLeft);

        var reward = UiTheme.Button(card, "RewardButton", UiStrings.Get("Get x2"), UiTheme.Tone.Orange, Icons.Play, 40);
        reward.Rect.Anchor(0.5f, 1, 330, 100, -180, -30);
        var rewardText = reward.GetComponentInChildren<Text>()!;
        // Takes exactly the reward button's rectangle, so one can stand in for the other; it
        // starts hidden, or it would cover the button.
        var received = card.Child("ReceivedReward").Anchor(0.5f, 1, 330, 100, -180, -30);
        UiTheme.Panel(received, UiTheme.Inset);
        var receivedText = UiTheme.Body(received.Child("Text").Fill(10), "Text", "", 38, UiAlign.MiddleCenter);
        received.SceneObject.SetActive(false);

        if (kind == MenuKind.Default)
        {
            root.Add(new FlightDefaultFinishMenu
            {
                _labelText = label,
                _betterTimeText = best,
                _betterTimeTextLabel = bestLabel,
                _currentTimeText = current,
                _currentTimeTextLabel = currentLabel,
                _rewardButtonText = rewardText,
                _tryAgainText = againText,
                _tryAgainButton = again,
                _moneyAmountText = amount,
                _receivedLabelRewardText = earned,
                _receivedRewardButton = received.SceneObject,
                _receivedRewardAdvText = receivedText,
                _rewardButton = reward,
            });
            return root.SceneObject;
        }

        // Starts 16 below the coin band, which ends at 380.
        var (hook, caption) = HookBlock(card.Child("HookBlock").Stretch(0, 0, 1, 0, left: 40, top: 396, right: 40, bottom: -576));
        root.Add(new FlightFinishMenuWithHook
        {
            _labelText = label,
            _betterTimeText = best,
            _betterTimeTextLabel = bestLabel,
            _currentTimeText = current,
            _currentTimeTextLabel = currentLabel,
            _rewardButtonText = rewardText,
            _tryAgainText = againText,
            _tryAgainButton = again,
            _moneyAmountText = amount,
            _receivedLabelRewardText = earned,
            _receivedRewardButton = received.SceneObject,
            _receivedRewardAdvText = receivedText,
            _rewardButton = reward,
            _tryBeatRecordText = caption,
            _flightHookMenu = hook,
        });
        return root.SceneObject;
    }

    /// <summary>A label on the left and the time on the right, in the upper or lower half of <paramref name="rows"/>.</summary>
    static (Text Label, Text Time) TimeRow(RectTransform rows, string name, float top)
    {
        // The top argument is a fraction of the panel: 0 gives the upper half, 0.5 the lower, 90
        // units each.
        var row = rows.Child(name).Stretch(0, top, 1, top + 0.5f, left: 28, right: 28);
        var label = UiTheme.Body(row.Child("Label").Stretch(0, 0, 0.55f, 1), "Text", "", 34);
        label.Color = UiTheme.InkSoft;
        var time = UiTheme.Body(row.Child("Time").Stretch(0.5f, 0, 1, 1), "Text", "", 50, UiAlign.MiddleRight);
        return (label, time);
    }

    /// <summary>
    /// The caption is returned beside the hook because the finish menu holds it, not the hook menu.
    /// </summary>
    static (FlightHookMenu Hook, Text Caption) HookBlock(RectTransform block)
    {
        UiTheme.Panel(block, UiTheme.Inset);
        var caption = UiTheme.Body(block.Child("Caption").Stretch(0, 0, 1, 0, left: 28, top: 14, right: 160, bottom: -56), "Text", "", 28);
        caption.Color = UiTheme.InkSoft;
        var track = block.Child("Bar").Stretch(left: 26, top: 74, right: 170, bottom: 40);
        UiTheme.Panel(track, UiTheme.Track with { Radius = 30 });
        // Left and right anchors are both 0, so the bar starts with no width, pinned to the
        // track's left end.
        var fill = track.Child("Fill").Stretch(0, 0, 0, 1);
        UiTheme.Panel(fill, UiTheme.TrackFill with { Radius = 30, Gloss = 0.4f }).RaycastTarget = false;
        var target = UiTheme.Label(track.Child("Target").Fill(), "Text", "", 36);
        // The block is 640 wide (720 less 40 each side), so the chest spans 491 to 621, clear of
        // the bar, which ends at 470, and the caption, which ends at 480.
        var chest = block.Child("Chest").Anchor(0.5f, 0.5f, 130, 130, 236, 0);
        var picture = chest.Add<Image>();
        picture.Sprite = RewardPictures.Chest;
        picture.RaycastTarget = false;
        // The target label is formatted from HookTime, so it follows that constant.
        var bar = block.Add(new FlightProgressBar
        {
            _fill = fill,
            _barBackground = track,
            _text = target,
            TargetText = CounterHelpers.GetTimeFormatFromFloat(FlightFinishMenuWithHook.HookTime),
        });
        // Added after the bar, which it refers to. The _particleCamera field receives the Flash
        // template, whose root is a plain UI rectangle.
        var hook = block.Add(new FlightHookMenu
        {
            _chestImage = chest,
            _progressBar = bar,
            _bowlingPopUp = HookPopups.Bowling,
            _particleCamera = Flash,
        });
        return (hook, caption);
    }

    /// <summary>The burst behind the chest as it opens, filling the hook block.</summary>
    static readonly Template Flash = new("ChestFlash", () =>
    {
        var holder = RectTransform.Create("FlashHolder", null).Fill();
        ChestFlash.Build(holder);
        return holder.SceneObject;
    });
}
