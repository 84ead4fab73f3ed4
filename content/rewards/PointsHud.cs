/*
 * Creates the two point displays on a given canvas and returns what the level needs to drive them:
 * the popup's text, left empty here, and the TotalPoints component, already bound to the badge's
 * label.
 */
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>The level's points on screen: the saved total in a corner badge and the popup a ring brings up.</summary>
public static class PointsHud
{
    public static (Text popup, TotalPoints total) Build(RectTransform canvas)
    {
        var badge = canvas.Child("TotalPoints").Anchor(0, 0, 270, 104, 24, 20);
        var glass = new Rgba(0.08f, 0.15f, 0.4f, 0.6f);
        UiTheme.Panel(badge, new PanelSprite { Top = glass, Bottom = glass, Radius = 30 });
        // The star is square: 104 - 18 - 18 = 68 high, and 80 - 12 = 68 wide, the negative right
        // margin being counted rightward from the left edge. The amount starts at 88, leaving a
        // gap of 8.
        var star = badge.Child("Star").Stretch(0, 0, 0, 1, left: 12, top: 18, right: -80, bottom: 18).Add<Image>();
        star.Sprite = Icons.Star;
        star.Color = Rgba.Hex("#FFD21F");
        star.RaycastTarget = false;
        var text = UiTheme.Label(badge.Child("Amount").Stretch(left: 88, right: 16, top: 6, bottom: 8), "Text", "", 34, UiAlign.MiddleLeft);
        var total = badge.Add(new TotalPoints { pointsBalance = text });

        var popup = UiTheme.Label(canvas.Child("PointsPopup").Anchor(0.5f, 0, 800, 150, 0, 70), "Text", "", 104);
        popup.Color = Rgba.Hex("#FFE24A");
        popup.Outline = 10;
        popup.SceneObject.AddComponent(new PopIn { From = 0.3f, Seconds = 0.45f });
        return (popup, total);
    }
}
