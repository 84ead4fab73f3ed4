using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// The darts panel at the top left: the throw counter, the goal, the score once the hero is thrown, and the mini
/// map of the board, a dot per ring of each sector, the rings that score this throw lit in yellow.
/// </summary>
static class DartsHud
{
    const float MapRadius = 130f;
    const float Dot = 18f;

    static readonly Rgba[] Colours =
    [
        Rgba.Hex("#8C8678"), Rgba.Hex("#7A4A4A"), Rgba.Hex("#4A4D57"), Rgba.Hex("#3F6A50"), Rgba.Hex("#FFD23F"),
    ];

    public static DartsScreenBehaviour Build(RectTransform root)
    {
        // Upright, the hint card takes the top's width: the panel goes under it.
        var panel = root.Child("DartsPanel");
        panel.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0f, 0f, 340, 520, 20, 20),
            Portrait = r => r.Anchor(0f, 0f, 340, 520, 20, 260),
        });
        UiTheme.Panel(panel, UiTheme.Card);
        var round = UiTheme.Label(panel.Child("Round").Stretch(0, 0, 1, 0, left: 16, top: 14, right: 16, bottom: -64), "Text", "", 48);
        round.Color = UiTheme.Ink;
        var goal = UiTheme.Body(panel.Child("Goal").Stretch(0, 0, 1, 0, left: 20, top: 72, right: 20, bottom: -140), "Text",
            string.Format(MiniGameStrings.Text("DartsGoal"), DartsScene.Goal, DartsScene.Throws), 24, UiAlign.MiddleCenter);
        goal.Color = UiTheme.InkSoft;
        var map = panel.Child("MiniMap").Anchor(0.5f, 0f, MapRadius * 2 + 20, MapRadius * 2 + 20, 0, 150);
        var parts = new DartsMiniMapPartController[DartBoard.Sectors + 1];
        for (var s = 0; s < DartBoard.Sectors; s++)
        {
            var sector = map.Child($"Sector {s}").Fill();
            var images = new Image[4];
            for (var r = 2; r < DartBoard.Rings.Length; r++)
                images[r - 2] = DotAt(sector, s * 18f, (DartBoard.Rings[r - 1] + DartBoard.Rings[r]) * 0.5f, r == 3 || r == 5 ? Dot * 0.8f : Dot);
            parts[s] = sector.Add(new DartsMiniMapPartController { _parts = images });
        }
        var centre = map.Child("Centre").Fill();
        parts[DartBoard.Sectors] = centre.Add(new DartsMiniMapPartController
        {
            _parts = [DotAt(centre, 0f, 0f, DartBoard.Rings[1] / DartBoard.Rings[^1] * MapRadius * 2f),
                DotAt(centre, 0f, 0f, DartBoard.Rings[0] / DartBoard.Rings[^1] * MapRadius * 2f)],
        });
        parts[DartBoard.Sectors]._parts[0].Color = Colours[3];
        parts[DartBoard.Sectors]._parts[1].Color = Colours[1];
        var score = UiTheme.Label(panel.Child("Score").Stretch(0, 1, 1, 1, left: 16, top: -80, right: 16, bottom: 14), "Text", "", 54);
        score.Color = Rgba.Hex("#F0532B");
        var screen = panel.Add(new DartsScreenBehaviour
        {
            _partsCount = DartBoard.Sectors,
            _partColors = Colours,
            _parts = parts,
            _roundPattern = MiniGameStrings.Text("DartsThrow"),
            _currentScorePattern = MiniGameStrings.Text("DartsScore"),
            _roundTxt = round,
            _currentScoreTxt = score,
        });
        screen.SetDefaultColors();
        return screen;
    }

    /// <summary>A round dot on the map at <paramref name="degrees"/> and <paramref name="metres"/> from the board's centre.</summary>
    static Image DotAt(RectTransform parent, float degrees, float metres, float size)
    {
        var d = DartBoard.Direction(degrees) * (metres / DartBoard.Rings[^1] * MapRadius);
        // The board's +z is the map's top.
        var rect = parent.Child("Dot").Anchor(0.5f, 0.5f, size, size, d.X, -d.Z);
        var image = UiTheme.Panel(rect, new PanelSprite { Top = Rgba.White, Bottom = Rgba.White, Radius = size * 0.5f });
        image.RaycastTarget = false;
        return image;
    }
}
