using Skyramp.Engine;

namespace Skyramp.Tests.Content.Ui;

/// <summary>
/// What a thumb presses on the screen right now, over every canvas: each visible object that takes a press (a button,
/// a toggle, a pad) and the cards read in play (the speed, the hint, the scores). The touch zones (the stick's and the look's), and dimmers behind cards, lie
/// under everything else on purpose: anything covering a large share of the screen is an area, not a control.
/// </summary>
static class ControlOverlap
{
    /// <summary>Share of the screen above which a pressable object is an area.</summary>
    const float AreaShare = 0.15f;
    /// <summary>Pixels two controls may share along both sides before they count as overlapping: borders touch.</summary>
    const float Slack = 2f;

    /// <summary>Cards that are read while playing, which a control must not hide either.</summary>
    static readonly string[] Shown = ["Speedometer", "Hint", "TrainingMessage", "CharacterPanel", "CarPanel", "DartsPanel", "HeightTarget", "BasketGoal", "ScorePanel", "Money"];

    public static List<RectTransform> Controls(UiSystem ui)
    {
        ui.Layout();
        var screen = (float)ui.ScreenWidth * ui.ScreenHeight;
        var found = new List<RectTransform>();
        foreach (var canvas in Scenes.FindComponents<Canvas>())
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            foreach (var rect in canvas.SceneObject.GetComponentsInChildren<RectTransform>())
            {
                if (!Presses(rect) && !Shown.Contains(rect.Name))
                    continue;
                var area = rect.ScreenRect.Width * rect.ScreenRect.Height;
                if (area < screen * AreaShare && ui.IsVisible(rect))
                    found.Add(rect);
            }
        }
        return found;
    }

    /// <summary>Every pair of visible controls that cover each other, as "A over B" lines; empty when none do.</summary>
    public static List<string> Overlaps(UiSystem ui)
    {
        var controls = Controls(ui);
        var pairs = new List<string>();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (Nested(a, b) || Nested(b, a))
                    continue;
                var shared = a.ScreenRect.Intersect(b.ScreenRect);
                if (shared.Width > Slack && shared.Height > Slack)
                    pairs.Add($"{a.Name} {Show(a.ScreenRect)} and {b.Name} {Show(b.ScreenRect)}");
            }
        }
        return pairs;
    }

    static string Show(UiRect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";

    static bool Presses(RectTransform rect)
    {
        foreach (var c in rect.SceneObject.Components)
        {
            if (c.IsActiveAndEnabled && (c is IPointerDownHandler or IPointerClickHandler))
                return true;
        }
        return false;
    }

    static bool Nested(RectTransform outer, RectTransform inner)
    {
        for (var t = inner.Transform.Parent; t != null; t = t.Parent)
        {
            if (t == outer.Transform)
                return true;
        }
        return false;
    }
}
