/*
 * Draws each hero's name just above its head and a strip of key hints along the bottom,
 * recomputing positions and sizes on every OnGui call so both follow the camera and the window.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Each hero's name floating over its head, and the controls along the bottom edge.</summary>
sealed class LineupLabels : Component
{
    readonly GuiStyle _name = new() { FontSize = 20, TextColor = new(1, 1, 1, 1f), Outline = 2.5f };
    readonly GuiStyle _hint = new() { FontSize = 18, TextColor = new(1, 1, 1, 0.92f), Outline = 2 };

    public required IReadOnlyList<SceneObject> Heroes;
    public required Camera Camera;

    protected override void OnGui()
    {
        var (w, h) = (Gui.ScreenWidth, Gui.ScreenHeight);
        // The smaller side sets the scale: 1920 by 1080 gives 30, so names are 31.5 high; below
        // 432 pixels the floor of 12 takes over.
        var unit = Math.Max(12f, Math.Min(w, h) / 36f);
        _name.FontSize = unit * 1.05f;
        foreach (var hero in Heroes)
        {
            var above = Camera.WorldToScreenPoint(hero.Transform.Position + new Vector3(0f, HeroTemplates.Height + 0.55f, 0f), w, h);
            // Depth, not pixels: a point behind the camera could still project onto the screen.
            if (above.Z <= 0.5f)
                continue;
            var width = unit * 9f;
            Gui.Label(new UiRect(above.X - width * 0.5f, above.Y - unit, width, unit * 2f), hero.Name, _name);
        }
        _hint.FontSize = unit;
        var strip = unit * 1.8f;
        Gui.Label(new UiRect(0, h - strip, w, strip), "W A S D  run   ·   Space  jump   ·   Mouse  look   ·   Tab  free the cursor", _hint);
    }
}
