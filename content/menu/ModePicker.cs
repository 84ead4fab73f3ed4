/*
 * Builds the mode picker as a tree of scene objects and connects it to LevelUnlockerScript.
 * Template wraps Build in a delegate, so the tree is made when the template calls it. Build lays
 * out the header, then makes the six cards in one loop where the index ties together name,
 * picture, button, marker and lock cover. Cells and Grid turn that index and the layout into
 * fractions of the cards' area. The finished pieces go to the script by fixed position, and the
 * chest, leaderboard and editor-only panel are added last.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>The four arrangements of the six mode cards that the remote flag can choose between.</summary>
public enum MenuLayout { A, B, C, D }

/// <summary>
/// The mode picker template: the title, the balance, the rewarded-coins button and six mode cards, each with a
/// picture and, while locked, a cover saying what opens it. The four layouts share every piece and differ in how
/// the cards are arranged; each arrangement has a wide-screen and a tall-screen form.
/// </summary>
static class ModePicker
{
    /// <summary>
    /// The order is shared with Pictures and with the positions handed to the script, where
    /// buttons[3] is the flight button, so all three must change together. Each name is also the
    /// card's object name and its key in MenuStrings.
    /// </summary>
    static readonly string[] Modes = ["Career", "Obby", "City", "Flight", "Bowling", "Garage"];
    static readonly Painting[] Pictures =
        [ModePictures.Career, ModePictures.Obby, ModePictures.City, ModePictures.Flight, ModePictures.Bowling, ModePictures.Garage];

    public static Template Template(MenuLayout layout, RewardChainUI chain) =>
        new($"ModesOrderOpen {layout}", () => Build(layout, chain));

    static SceneObject Build(MenuLayout layout, RewardChainUI chain)
    {
        var root = RectTransform.Create("ModesOrderOpen", null).Fill();
        var title = root.Child("Title");
        title.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0, 0, 440, 96, 24, 10),
            Portrait = r => r.Anchor(0, 0, 330, 84, 20, 12),
        });
        UiTheme.Label(title, "Text", "", 84, UiAlign.MiddleLeft).SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Title");

        var badge = root.Child("Balance");
        badge.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(1, 0, 230, 72, -310, 20),
            Portrait = r => r.Anchor(0, 0, 250, 72, 20, 108),
        });
        var balance = MenuWidgets.CoinBadge(badge);
        // Stays 16 units clear of the balance: upright, the badge ends at 20 + 250 = 270 and this
        // starts at 286.
        var adRect = root.Child("CoinAd");
        adRect.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(1, 0, 170, 76, -124, 18),
            Portrait = r => r.Anchor(0, 0, 180, 76, 286, 106),
        });
        // The 600 is only the figure written on the button; the script receives the button and not
        // the amount.
        var coinAd = MenuWidgets.CoinAdButton(adRect, 600);

        var area = root.Child("Modes");
        // Both side anchors lie on the same edge here, so the negative inset sets the far side:
        // the wide form spans x 16 to 792, the tall one y 598 to 1066.
        area.Add(new OrientationLayout
        {
            Landscape = r => r.Stretch(0, 0, 0, 1, left: 16, top: 112, right: -792, bottom: 16),
            Portrait = r => r.Stretch(0, 0, 1, 0, left: 12, top: 598, right: 12, bottom: -1066),
        });
        // Card and lock cover must get the same value, since the wide cover is sized to the wide
        // card's picture column.
        var wide = layout is MenuLayout.B or MenuLayout.D;
        var buttons = new Button[6];
        var lockers = new (SceneObject Cover, Text Caption)[6];
        var markers = new SceneObject[6];
        for (var i = 0; i < 6; i++)
        {
            var card = area.Child(Modes[i]);
            var (landscape, portrait) = Cells(layout, i);
            card.Add(new OrientationLayout
            {
                Landscape = r => MenuWidgets.Cell(r, landscape.Min, landscape.Max, 8),
                Portrait = r => MenuWidgets.Cell(r, portrait.Min, portrait.Max, 6),
            });
            buttons[i] = MenuWidgets.PictureCard(card, Pictures[i], MenuStrings.Get(Modes[i]), wide);
            // Career has no lock or marker, so slot 0 of both arrays stays empty and the script is
            // given slots 1 to 5.
            if (i == 0)
                continue;
            markers[i] = MenuWidgets.OpenMarker(card);
            // Has to follow PictureCard, because the wide cover looks up the "Title" child made
            // there.
            lockers[i] = MenuWidgets.Locker(card, "Locker", wide);
        }

        var script = root.Add(new LevelUnlockerScript
        {
            careerBtn = buttons[0],
            obeyBtn = buttons[1],
            cityBtn = buttons[2],
            flyBtn = buttons[3],
            bowlBtn = buttons[4],
            garageBtn = buttons[5],
            unlockObbiText = markers[1],
            unlockCityText = markers[2],
            unlockFlyText = markers[3],
            unlockBowlText = markers[4],
            unlockGarageText = markers[5],
            lockerObey = lockers[1].Cover,
            lockerCity = lockers[2].Cover,
            lockerFlight = lockers[3].Cover,
            lockerBowl = lockers[4].Cover,
            lockerGarage = lockers[5].Cover,
            lockerObbeyText = lockers[1].Caption,
            lockerCityText = lockers[2].Caption,
            lockerFlyingText = lockers[3].Caption,
            lockerBowlText = lockers[4].Caption,
            lockerGarageText = lockers[5].Caption,
            balanceText = balance,
            rewardButton = coinAd,
            _rewardChainUI = chain,
        });
        // Each call hands one translated hint to a setter of the script, so the script has to
        // exist first.
        root.Add(new LocalizedCall { String = MenuStrings.Get("AfterFirst"), Set = script.SetAfterFirstTranslate });
        root.Add(new LocalizedCall { String = MenuStrings.Get("AfterSecond"), Set = script.SetAfterSecondTranslate });
        root.Add(new LocalizedCall { String = MenuStrings.Get("AfterThird"), Set = script.SetAfterThirdTranslate });
        root.Add(new LocalizedCall { String = MenuStrings.Get("AfterFourth"), Set = script.SetAfterFourthTranslate });
        root.Add(new LocalizedCall { String = MenuStrings.Get("AfterFifth"), Set = script.SetAfterFifthTranslate });
        // Shares the balance text that the script also holds.
        ChestBlock.Build(root, balance);
        LeaderboardPanel.Build(root);
        if (Platform.IsEditor)
            DevPanel.Build(root, script);
        return root.SceneObject;
    }

    /// <summary>
    /// Corners as fractions from 0 to 1 of the cards' area, measured from its top left.
    /// </summary>
    readonly record struct Span(Vector2 Min, Vector2 Max);

    /// <summary>Card i's share of the cards' area, on a wide and on a tall screen.</summary>
    static (Span Landscape, Span Portrait) Cells(MenuLayout layout, int i)
    {
        switch (layout)
        {
            case MenuLayout.B:
                return (Grid(i, 2, 3), Grid(i, 2, 3));
            case MenuLayout.C:
                // Two half-width cards fill the top 56% and the other four share the row below in
                // quarters: card 3 spans x 0.25 to 0.5 and y 0.56 to 1.
                var featured = i < 2 ? new Span(new(i * 0.5f, 0), new((i + 1) * 0.5f, 0.56f)) : new Span(new((i - 2) * 0.25f, 0.56f), new((i - 1) * 0.25f, 1));
                return (featured, featured);
            case MenuLayout.D:
                // One column of six on a wide screen, two columns of three on a tall one.
                return (Grid(i, 1, 6), Grid(i, 2, 3));
            // Covers A and any value outside the enum.
            default:
                return (Grid(i, 3, 2), Grid(i, 3, 2));
        }
    }

    static Span Grid(int i, int columns, int rows)
    {
        // Fills row by row: card 4 in three columns and two rows is row 1, column 1, so x runs
        // from 1/3 to 2/3 and y from 0.5 to 1. The float casts below keep the divisions from
        // rounding down to whole numbers.
        var (row, column) = Math.DivRem(i, columns);
        return new Span(new(column / (float)columns, row / (float)rows), new((column + 1) / (float)columns, (row + 1) / (float)rows));
    }
}
