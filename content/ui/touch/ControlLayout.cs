using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// Where the on-screen pads sit and where the screens' own driving controls go around them, for a wide screen and an
/// upright one. Every canvas that holds them is 1920 x 1080 units matched half to the width and half to the height, so
/// from 800 x 600 to 2560 x 1440 a wide screen is 1666 to 1920 units across and an upright one 1080 to 1250: the
/// upright layout is made to fit 1080. Canvas units throughout.
/// </summary>
static class ControlLayout
{
    /// <summary>A round pad's size and the gap between pads and from the screen's edge.</summary>
    public const float Pad = 190f;
    public const float Edge = 56f;
    /// <summary>How far the stacked pads at the right reach up from the bottom: two rows wide, three upright.</summary>
    const float PadsTopWide = Edge * 2 + Pad * 2;
    const float PadsTopUpright = Edge * 3 + Pad * 3;
    /// <summary>The gap between the driving row and the pads under it.</summary>
    const float RowGap = 28f;

    /// <summary>
    /// The boost pad: beside the throttle when wide; upright, the brake needs that place, so it goes on top of the
    /// throttle.
    /// </summary>
    public static void Nitro(RectTransform rect) => Oriented(rect,
        r => r.Anchor(1, 1, Pad, Pad, -(Edge * 2 + Pad), -(Edge + Pad * 0.5f)),
        r => r.Anchor(1, 1, Pad, Pad, -Edge, -(Edge * 3 + Pad * 2)));

    /// <summary>The brake: left of the pedals, two pads in when wide, one pad in upright, clear of the steering.</summary>
    public static void Brake(RectTransform rect) => Oriented(rect,
        r => r.Anchor(1, 1, Pad, Pad, -(Edge * 3 + Pad * 2), -Edge),
        r => r.Anchor(1, 1, Pad, Pad, -(Edge * 2 + Pad), -Edge));

    /// <summary>
    /// One control of the screen's driving row, <paramref name="fromRight"/> canvas units in from the right edge (its
    /// right side) and bottom-aligned. On a desktop the row stands <paramref name="desktopBottom"/> over the bottom; on
    /// a phone it goes above the pads at the right.
    /// </summary>
    public static void DrivingRow(RectTransform rect, float width, float height, float fromRight, float desktopBottom)
    {
        if (!Platform.IsMobile)
        {
            rect.Anchor(1, 1, width, height, -fromRight, -desktopBottom);
            return;
        }
        Oriented(rect,
            r => r.Anchor(1, 1, width, height, -(Edge + fromRight - 40f), -(PadsTopWide + RowGap)),
            r => r.Anchor(1, 1, width, height, -(Edge + fromRight - 40f), -(PadsTopUpright + RowGap)));
    }

    /// <summary>
    /// The enter-car button at the bottom centre, <paramref name="fromBottom"/> over the bottom edge; on an upright phone
    /// the pads' row fills the bottom from side to side, so it goes above them.
    /// </summary>
    public static void EnterCar(RectTransform rect, float width, float height, float fromBottom)
    {
        var upright = Platform.IsMobile ? Math.Max(fromBottom, Edge * 2 + Pad) : fromBottom;
        Oriented(rect,
            r => r.Anchor(0.5f, 1f, width, height, 0, -fromBottom),
            r => r.Anchor(0.5f, 1f, width, height, 0, -upright));
    }

    static void Oriented(RectTransform rect, Action<RectTransform> wide, Action<RectTransform> upright)
    {
        wide(rect);
        rect.Add(new OrientationLayout { Landscape = wide, Portrait = upright });
    }
}
