/*
 * Builds the leaderboard card and leaves filling it to two components. PointsLine writes the
 * player's saved total under the title, independently of the board. LeaderboardView gets the
 * board's name, the row template and the container for the rows, and its onUpdateData event
 * decides whether the status line is shown. The status starts visible, so it stays up for as long
 * as no update arrives.
 */
using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The leaderboard card: the player's total points, then the rows of the board when an answer comes. Until then
/// (and in this build no answer comes) a line says the board is not available.
/// </summary>
static class LeaderboardPanel
{
    static readonly Template Row = new("LeaderboardRow", BuildRow);

    public static void Build(RectTransform root)
    {
        var panel = root.Child("Leaderboard");
        // Offsets are measured from the anchored edges: landscape spans 464 to 24 from the right
        // and 236 to 16 from the bottom, a card of 440 by 220; portrait is 192 high and as wide as
        // the screen less 16 each side.
        panel.Add(new OrientationLayout
        {
            Landscape = r => r.Stretch(1, 1, 1, 1, left: -464, top: -236, right: 24, bottom: 16),
            Portrait = r => r.Stretch(0, 1, 1, 1, left: 16, top: -204, right: 16, bottom: 12),
        });
        UiTheme.Panel(panel, UiTheme.Card with { Radius = 28, ShadowBlur = 18, ShadowOffsetY = 8 });
        var trophy = panel.Child("Trophy").Anchor(0, 0, 60, 60, 12, 10).Add<Image>();
        trophy.Sprite = MenuIcons.Trophy;
        trophy.RaycastTarget = false;
        UiTheme.Body(panel.Child("Title").Stretch(0, 0, 1, 0, left: 80, top: 8, right: 18, bottom: -46), "Text", "", 32)
            .SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("Leaderboard");
        var points = UiTheme.Body(panel.Child("Points").Stretch(0, 0, 1, 0, left: 80, top: 44, right: 18, bottom: -74), "Text", "", 24);
        points.Color = UiTheme.InkSoft;
        panel.Add(new PointsLine { Text = points });

        var status = panel.Child("Status").Stretch(left: 20, top: 84, right: 20, bottom: 14);
        UiTheme.Panel(status, UiTheme.Inset);
        var statusText = UiTheme.Body(status, "Text", "", 26, UiAlign.MiddleCenter);
        statusText.Color = UiTheme.InkSoft;
        statusText.SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("NoLeaderboard");

        var rows = panel.Child("Rows").Stretch(left: 14, top: 80, right: 14, bottom: 10);
        rows.Add<Image>().Color = Rgba.Clear;
        // Clips the rows to the card. Twenty rows need 20 × 44 + 19 × 4 = 956, while landscape
        // leaves 220 - 80 - 10 = 130, room for two whole rows and part of a third.
        rows.Add<RectMask>();
        var content = rows.Child("Content").Fill();
        content.Add(new VerticalLayout { Spacing = 4 });
        var view = panel.Add(new LeaderboardView
        {
            // The board the career submits its points to.
            nameLB = Career.CareerScene.LeaderboardName,
            rootSpawnPlayersData = content.Transform,
            playerDataPrefab = Row,
            maxQuantityPlayers = 20
        });
        // Runs on each update, so the status also comes back if a later answer holds no players.
        view.onUpdateData += () => status.SceneObject.SetActive(view.Players.Count == 0);
    }

    static SceneObject BuildRow()
    {
        // Only the height is fixed; the zero width is left to the list's layout.
        var rect = RectTransform.Create("Row", null).Sized(0, 44);
        UiTheme.Panel(rect, UiTheme.Inset with { Radius = 14 });
        // A 36 by 36 star in the same square as the rank; it is created first so that the number
        // is drawn over it.
        var top = rect.Child("TopBadge").Stretch(0, 0, 0, 1, left: 4, top: 4, right: -40, bottom: 4).Add<Image>();
        top.Sprite = Icons.Star;
        top.Color = Rgba.Hex("#FFC21A");
        top.RaycastTarget = false;
        var rank = UiTheme.Body(rect.Child("Rank").Stretch(0, 0, 0, 1, left: 4, right: -40), "Text", "", 24, UiAlign.MiddleCenter);
        var picture = rect.Child("Picture").Stretch(0, 0, 0, 1, left: 46, top: 4, right: -82, bottom: 4);
        var image = picture.Add<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var loader = picture.Add<RemoteImage>();
        // Name and score split the row at 70 percent, so a long name and the right-aligned score
        // keep to their own areas.
        var name = UiTheme.Body(rect.Child("Name").Stretch(0, 0, 0.7f, 1, left: 90, right: 4), "Text", "", 24);
        var score = UiTheme.Body(rect.Child("Score").Stretch(0.7f, 0, 1, 1, right: 12), "Text", "", 24, UiAlign.MiddleRight);
        rect.Add(new LeaderboardRow
        {
            imageLoad = loader,
            textLegasy = new LeaderboardRow.TextLegacy { rank = rank, name = name, score = score },
            topPlayerActivityComponents = [top],
        });
        return rect.SceneObject;
    }

    /// <summary>"Your points: N", from the saved total.</summary>
    sealed class PointsLine : Component
    {
        public required Text Text;
        SaveLoadManager? _save;

        public void Construct(SaveLoadManager save) => _save = save;

        protected override void OnEnable()
        {
            // The event reports only later changes, so the current text is written at once as
            // well; OnDisable unsubscribes, so a hidden card is not called.
            Localization.LocaleChanged += Write;
            Write(Localization.SelectedLocale);
        }

        protected override void OnDisable() => Localization.LocaleChanged -= Write;

        /// <summary>
        /// The resolved text is a plain string that does not follow the language by itself, hence
        /// the rewrite on each locale change. A missing save manager counts as 0 points, and the
        /// invariant culture keeps the digits the same in every language.
        /// </summary>
        void Write(Locale _) => Text.Value = (MenuStrings.Get("YourPoints")
            with
        { Arguments = [(_save?.GetCurrentPoints() ?? 0).ToString(CultureInfo.InvariantCulture)] }).Resolve();
    }
}
