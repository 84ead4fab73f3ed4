using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Children in cells of one size, row by row. <see cref="Columns"/> 0 fits as many as the width holds; with
/// <see cref="LayoutGroup.FitContent"/> the height follows the rows.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200, 200);
    /// <summary>Gap between columns (x) and rows (y), canvas units.</summary>
    public Vector2 CellSpacing { get; set; } = new(20, 20);
    public int Columns { get; set; }

    internal override void Arrange(RectTransform self, List<RectTransform> children, float scale, UiRect parentRect)
    {
        var innerWidth = self.ScreenRect.Width / scale - Padding.Horizontal;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((innerWidth + CellSpacing.X) / (CellSize.X + CellSpacing.X)));
        var rows = (children.Count + columns - 1) / columns;
        var contentHeight = rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y;
        if (FitContent)
            FitAxis(self, horizontal: false, contentHeight + Padding.Vertical, scale, parentRect);
        var inner = self.ScreenRect.Inset(Padding.Left * scale, Padding.Top * scale, Padding.Right * scale, Padding.Bottom * scale);
        var usedColumns = Math.Min(columns, children.Count);
        var blockWidth = (usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * CellSpacing.X) * scale;
        var x0 = inner.X + Math.Max(0, inner.Width - blockWidth) * ChildAlignment.Horizontal();
        var y0 = inner.Y + Math.Max(0, inner.Height - contentHeight * scale) * ChildAlignment.Vertical();
        for (var i = 0; i < children.Count; i++)
        {
            var (row, col) = Math.DivRem(i, columns);
            children[i].ScreenRect = new UiRect(x0 + col * (CellSize.X + CellSpacing.X) * scale,
                y0 + row * (CellSize.Y + CellSpacing.Y) * scale, CellSize.X * scale, CellSize.Y * scale);
        }
    }
}
