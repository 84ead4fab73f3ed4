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
    /// <summary>The gap between the driving row and the pads under it, and the row's height (the speed card's).</summary>
    const float RowGap = 28f;
    const float DrivingRowHeight = 150f;

    /// <summary>
    /// The switch between arrows and wheel (its pad, <paramref name="size"/> 140, and its picture inside, centred on the
    /// same point): beside the steering when wide, so that the corner above it stays free for the screens' panels;
    /// upright, where the pedals need the width, above it.
    /// </summary>
    public static void WheelSwitch(RectTransform rect, float size)
    {
        var inset = (140 - size) * 0.5f;
        Oriented(rect,
            r => r.Anchor(0, 1, size, size, Edge * 3 + Pad * 2 + inset, -(Edge + inset)),
            r => r.Anchor(0, 1, size, size, Edge + inset, -(Edge + 420 + inset)));
    }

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
        AbovePads(rect, width, height, Edge + fromRight - 40f);
    }

    /// <summary>A phone's control at the right above the pads, its right side <paramref name="fromRight"/> in from the edge.</summary>
    public static void AbovePads(RectTransform rect, float width, float height, float fromRight) => Oriented(rect,
        r => r.Anchor(1, 1, width, height, -fromRight, -(PadsTopWide + RowGap)),
        r => r.Anchor(1, 1, width, height, -fromRight, -(PadsTopUpright + RowGap)));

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

    /// <summary>
    /// The throw control at the bottom centre, <paramref name="fromBottom"/> over the edge, between the pads when wide;
    /// on an upright phone, above the pads and the driving row over them, as it comes while the car is driven.
    /// </summary>
    public static void Throw(RectTransform rect, float width, float height, float fromBottom)
    {
        var upright = Platform.IsMobile ? PadsTopUpright + RowGap + DrivingRowHeight + RowGap : fromBottom;
        Oriented(rect,
            r => r.Anchor(0.5f, 1f, width, height, 0, -fromBottom),
            r => r.Anchor(0.5f, 1f, width, height, 0, -upright));
    }

    /// <summary>A phone's card at the bottom centre, above the pads of both sides.</summary>
    public static void AbovePadsCentred(RectTransform rect, float width, float height) => Oriented(rect,
        r => r.Anchor(0.5f, 1, width, height, 0, -(PadsTopWide + RowGap)),
        r => r.Anchor(0.5f, 1, width, height, 0, -(PadsTopUpright + RowGap)));

    static void Oriented(RectTransform rect, Action<RectTransform> wide, Action<RectTransform> upright)
    {
        wide(rect);
        rect.Add(new OrientationLayout { Landscape = wide, Portrait = upright });
    }
}
