namespace Skyramp.Engine;

/// <summary>
/// A row or a column: children follow one another along the axis with <see cref="LayoutGroup.Spacing"/>.
/// Along the axis a child gets its preferred size plus its share of the space left by flexible children;
/// across, it fills the group when <see cref="StretchAcross"/> is set, else keeps its size and the alignment.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly bool _vertical;

    protected LinearLayout(bool vertical) => _vertical = vertical;

    public bool StretchAcross { get; set; } = true;

    internal override void Arrange(RectTransform self, List<RectTransform> children, float scale, UiRect parentRect)
    {
        float total = 0, flexible = 0;
        foreach (var c in children)
        {
            total += Along(Preferred(c));
            flexible += _vertical ? c.Element?.FlexibleHeight ?? 0 : c.Element?.FlexibleWidth ?? 0;
        }
        total += Spacing * Math.Max(0, children.Count - 1);
        var padAlong = _vertical ? Padding.Vertical : Padding.Horizontal;
        if (FitContent)
            FitAxis(self, !_vertical, total + padAlong, scale, parentRect);
        var inner = self.ScreenRect.Inset(Padding.Left * scale, Padding.Top * scale, Padding.Right * scale, Padding.Bottom * scale);
        var innerAlong = (_vertical ? inner.Height : inner.Width) / scale;
        var spare = innerAlong - total;
        var align = _vertical ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        var cursor = (flexible > 0 ? 0 : Math.Max(0, spare) * align) * scale;
        foreach (var c in children)
        {
            var size = Preferred(c);
            var flex = _vertical ? c.Element?.FlexibleHeight ?? 0 : c.Element?.FlexibleWidth ?? 0;
            var along = (Along(size) + (flexible > 0 && spare > 0 ? spare * flex / flexible : 0)) * scale;
            var acrossRoom = _vertical ? inner.Width : inner.Height;
            var across = StretchAcross ? acrossRoom : Across(size) * scale;
            var acrossAlign = _vertical ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
            var acrossAt = (acrossRoom - across) * acrossAlign;
            c.ScreenRect = _vertical
                ? new UiRect(inner.X + acrossAt, inner.Y + cursor, across, along)
                : new UiRect(inner.X + cursor, inner.Y + acrossAt, along, across);
            cursor += along + Spacing * scale;
        }
    }

    float Along(System.Numerics.Vector2 v) => _vertical ? v.Y : v.X;

    float Across(System.Numerics.Vector2 v) => _vertical ? v.X : v.Y;
}

/// <summary>Children left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(vertical: false);

/// <summary>Children top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(vertical: true);
