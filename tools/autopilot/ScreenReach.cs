using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>What a thumb can reach on the screen: a control that is shown and is the topmost thing at its centre.</summary>
static class ScreenReach
{
    /// <summary>The centre of <paramref name="control"/>, when it is shown and uncovered there.</summary>
    public static bool TouchPoint(UiSystem ui, string control, out Vector2 at)
    {
        at = default;
        if (ui.Find(control) is not { } rect || !ui.IsVisible(rect))
            return false;
        at = rect.ScreenRect.Center;
        for (var hit = ui.Raycast(at)?.Transform; hit != null; hit = hit.Parent)
        {
            if (hit == rect.Transform)
                return true;
        }
        return false;
    }
}
