using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Places the active children of its object instead of their anchors. Sizes are in canvas units; the UI system
/// calls <see cref="Arrange"/> during layout, after this object's own rectangle is known.
/// </summary>
public abstract class LayoutGroup : Component
{
    public UiPadding Padding { get; set; }
    public float Spacing { get; set; }
    /// <summary>Where the children sit as a block when they do not fill the space.</summary>
    public UiAlign ChildAlignment { get; set; } = UiAlign.UpperLeft;
    /// <summary>Grow or shrink this object along the group's axis to hold its children (for scroll contents).</summary>
    public bool FitContent { get; set; }

    protected static Vector2 Preferred(RectTransform child)
    {
        var e = child.Element;
        var size = child.SizeDelta;
        if (e != null)
            size = new(e.PreferredWidth >= 0 ? e.PreferredWidth : size.X, e.PreferredHeight >= 0 ? e.PreferredHeight : size.Y);
        return Vector2.Max(size, Vector2.Zero);
    }

    internal static bool Takes(RectTransform child) =>
        child.SceneObject.ActiveInHierarchy && child.Element is not { IgnoreLayout: true };

    /// <summary>
    /// Sets the screen rectangle of every laid-out child. <paramref name="children"/> are active and not ignored;
    /// <paramref name="self"/> may be resized first when <see cref="FitContent"/> is set.
    /// </summary>
    internal abstract void Arrange(RectTransform self, List<RectTransform> children, float scale, UiRect parentRect);

    /// <summary>Changes the size along one axis so that the content fits, keeping the pivot where it is.</summary>
    protected static void FitAxis(RectTransform self, bool horizontal, float contentUnits, float scale, UiRect parentRect)
    {
        var span = (horizontal ? self.AnchorMax.X - self.AnchorMin.X : self.AnchorMax.Y - self.AnchorMin.Y)
            * (horizontal ? parentRect.Width : parentRect.Height) / scale;
        var delta = self.SizeDelta;
        self.SizeDelta = horizontal ? delta with { X = contentUnits - span } : delta with { Y = contentUnits - span };
        self.ScreenRect = self.Resolve(parentRect, scale);
    }
}
