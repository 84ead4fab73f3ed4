using System.Numerics;

namespace Skyramp.Engine;

/// <summary>What a player can see and press, for an autopilot that clicks by name as a person would.</summary>
public sealed partial class UiSystem
{
    /// <summary>The first active UI object of that name, in drawing order, or null.</summary>
    public RectTransform? Find(string name)
    {
        foreach (var canvas in SortedCanvases())
        {
            if (canvas.IsActiveAndEnabled && Find(canvas.Rect, name) is { } found)
                return found;
        }
        return null;
    }

    static RectTransform? Find(RectTransform rect, string name)
    {
        if (rect.Name == name)
            return rect;
        var children = rect.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var o = children[i].SceneObject;
            if (o.ActiveInHierarchy && o.GetComponent<RectTransform>() is { } child && Find(child, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// True when the object is laid out this frame, on screen, not faded out and not hidden under anything, and
    /// some graphic of it can be seen.
    /// </summary>
    public bool IsVisible(RectTransform rect)
    {
        if (!rect.Exists() || !rect.SceneObject.ActiveInHierarchy || rect.Canvas is not { IsActiveAndEnabled: true })
            return false;
        var shown = rect.ScreenRect.Intersect(rect.ClipRect).Intersect(ScreenArea);
        if (shown.IsEmpty || rect.GroupAlpha < 0.05f)
            return false;
        foreach (var graphic in rect.SceneObject.GetComponentsInChildren<Graphic>())
        {
            if (graphic.IsActiveAndEnabled && graphic.Color.A > 0.05f)
                return true;
        }
        return false;
    }

    /// <summary>Whether an object of that name is on screen now.</summary>
    public bool Shows(string name) => Find(name) is { } rect && IsVisible(rect);

    /// <summary>
    /// Where to click a button, toggle or slider so that it reacts: it must be visible, interactable and the
    /// topmost thing at its centre. Immediate-mode buttons are found by their text.
    /// </summary>
    public bool TryGetClickPoint(string nameOrLabel, out Vector2 centre)
    {
        centre = default;
        Layout();
        if (FindSelectable(nameOrLabel) is { } selectable)
            return IsClickable(selectable, out centre);
        foreach (var shown in _guiShown)
        {
            if (shown.IsButton && shown.Text == nameOrLabel)
            {
                centre = shown.Rect.Center;
                return true;
            }
        }
        return false;
    }

    /// <summary>Visible, interactable and uncovered at its centre; <paramref name="centre"/> is in screen pixels.</summary>
    public bool IsClickable(Selectable selectable, out Vector2 centre)
    {
        var rect = selectable.Rect;
        centre = rect.ScreenRect.Intersect(rect.ClipRect).Center;
        if (!selectable.IsInteractable() || !IsVisible(rect))
            return false;
        var hit = Raycast(centre)?.SceneObject;
        for (var o = hit; o != null; o = o.Transform.Parent?.SceneObject)
        {
            if (o == selectable.SceneObject)
                return true;
            if (FindOn<IPointerClickHandler>(o) != null || FindOn<IPointerDownHandler>(o) != null)
                return false;
        }
        return false;
    }

    /// <summary>A control named so, or whose label reads so.</summary>
    Selectable? FindSelectable(string nameOrLabel)
    {
        Selectable? byLabel = null;
        foreach (var canvas in SortedCanvases())
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            foreach (var s in canvas.SceneObject.GetComponentsInChildren<Selectable>())
            {
                if (s.Name == nameOrLabel)
                    return s;
                if (byLabel == null && s.GetComponentInChildren<Text>() is { } label && label.Value == nameOrLabel)
                    byLabel = s;
            }
        }
        return byLabel;
    }
}
