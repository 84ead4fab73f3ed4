/*
 * Works out where UI objects lie on screen, walking each outermost canvas from the top down. A
 * parent settles its children's ScreenRect before LayoutNode enters them, because their masks,
 * matrices and own children are computed from it. Clip, alpha and the group flags travel down as
 * arguments and are stored on each node. The walk also fills _order, which Raycast reads backwards
 * to find the topmost graphic.
 */
using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class UiSystem
{
    /// <summary>Graphics in drawing order as of the last layout: back to front.</summary>
    readonly List<RectTransform> _order = [];
    readonly List<List<RectTransform>> _childLists = [];

    /// <summary>Lays out every canvas for the current screen size; hit tests and drawing use the result.</summary>
    public void Layout()
    {
        _layoutDirty = false;
        _order.Clear();
        var screen = new UiRect(0, 0, ScreenWidth, ScreenHeight);
        foreach (var canvas in SortedCanvases())
        {
            // A canvas inside another is laid out as part of it, not over the whole screen.
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() != null)
                continue;
            var rect = canvas.Rect;
            Prepare(rect);
            canvas.ScaleFactor = canvas.ScaleFor(ScreenWidth, ScreenHeight);
            // The outermost canvas takes the whole screen; its own anchors and size are not
            // consulted.
            rect.ScreenRect = screen;
            LayoutNode(rect, canvas, Matrix3x2.Identity, screen, 1f, true, true, 0);
        }
    }

    void LayoutNode(RectTransform rect, Canvas canvas, in Matrix3x2 parentMatrix, UiRect clip, float alpha, bool interactable,
        bool blocks, int depth)
    {
        rect.RefreshParts();
        rect.Canvas = canvas;
        rect.LayoutFrame = Time.FrameCount;
        if (rect.CanvasGroup is { IsActiveAndEnabled: true } group)
        {
            // Nested groups multiply: 0.5 inside 0.5 gives 0.25. The flags can only be switched
            // off on the way down, never back on.
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }
        rect.GroupAlpha = alpha;
        rect.GroupInteractable = interactable;
        rect.GroupBlocksRaycasts = blocks;
        rect.ClipRect = clip;
        rect.Selectable?.UpdateLook();
        // With row vectors the left factor applies first, so the object's own turn precedes those
        // of its ancestors.
        rect.DrawMatrix = LocalMatrix(rect) * parentMatrix;
        if (rect.Graphic is { IsActiveAndEnabled: true })
            _order.Add(rect);
        // ClipRect was stored above, so a mask narrows the area of its descendants and not its
        // own.
        if (rect.Mask is { IsActiveAndEnabled: true })
            clip = clip.Intersect(rect.ScreenRect);

        var children = rect.Transform.Children;
        if (children.Count == 0)
            return;
        var scale = canvas.ScaleFactor;
        if (rect.Group is { IsActiveAndEnabled: true } layout)
        {
            var taken = ChildList(depth);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].SceneObject.GetComponent<RectTransform>();
                if (child == null)
                    continue;
                Prepare(child);
                // Children the group does not take keep their anchors' placement; the others wait
                // for Arrange.
                if (LayoutGroup.Takes(child))
                    taken.Add(child);
                else
                    child.ScreenRect = child.Resolve(rect.ScreenRect, scale);
            }
            var parentRect = rect.ParentRect?.ScreenRect ?? rect.ScreenRect;
            layout.Arrange(rect, taken, scale, parentRect);
            taken.Clear();
        }
        else
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].SceneObject.GetComponent<RectTransform>() is { } child)
                {
                    Prepare(child);
                    child.ScreenRect = child.Resolve(rect.ScreenRect, scale);
                }
            }
        }
        // Inactive children got a rectangle above but are not entered, so their other layout
        // results stay as they were.
        for (var i = 0; i < children.Count; i++)
        {
            var o = children[i].SceneObject;
            if (o.ActiveInHierarchy && o.GetComponent<RectTransform>() is { } child)
                LayoutNode(child, canvas, rect.DrawMatrix, clip, alpha, interactable, blocks, depth + 1);
        }
        if (rect.Scroll is { IsActiveAndEnabled: true } scroll)
            scroll.AfterLayout(rect);
    }

    bool IsPortrait => ScreenHeight > ScreenWidth;

    /// <summary>What must be settled before a rectangle is worked out: its parts and its orientation setup.</summary>
    void Prepare(RectTransform rect)
    {
        // The parts come first because Orientation is one of them.
        rect.RefreshParts();
        if (rect.Orientation is { IsActiveAndEnabled: true } orientation)
            orientation.Apply(rect, IsPortrait);
    }

    List<RectTransform> ChildList(int depth)
    {
        while (_childLists.Count <= depth)
            _childLists.Add([]);
        return _childLists[depth];
    }

    /// <summary>The object's own scale and roll about its pivot, in pixels.</summary>
    static Matrix3x2 LocalMatrix(RectTransform rect)
    {
        var t = rect.Transform;
        var scale = t.LocalScale;
        var rotation = t.LocalRotation;
        if (scale.X == 1 && scale.Y == 1 && rotation.IsIdentity)
            return Matrix3x2.Identity;
        var r = rect.ScreenRect;
        var pivot = new Vector2(r.X + r.Width * rect.Pivot.X, r.Y + r.Height * rect.Pivot.Y);
        var roll = rotation.IsIdentity ? 0 : t.LocalEulerAngles.Z * MathF.PI / 180f;
        // Read left to right: pivot to the origin, scale, turn, back again. Roll is negated
        // because y grows downward: at 90 degrees a point 10 right of the pivot lands 10 above it.
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(-roll)
            * Matrix3x2.CreateTranslation(pivot);
    }
}
