/*
 * Turns raw pointer input into handler calls on UI objects. PointerDown and its siblings only
 * queue; DeliverPointerEvents takes the queue in order and sends each entry through Deliver to
 * Down, Move, Up or the wheel case. These use Raycast to find the graphic under the point and
 * FindHandler to climb from it to the nearest object that responds. PointerState carries a press
 * from Down to Up, so the handlers chosen at the press also receive its drag and release. The
 * calls share _event, which Prepare must fill beforehand.
 */
using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class UiSystem
{
    enum InputKind { Down, Move, Up, Wheel }

    readonly record struct PointerInput(InputKind Kind, int Id, Vector2 Position, Vector2 Wheel);

    readonly List<PointerInput> _queue = [];
    /// <summary>
    /// Delivery walks this copy, so input queued by a handler waits for the next delivery and does
    /// not change the list being enumerated.
    /// </summary>
    readonly List<PointerInput> _delivering = [];
    readonly Dictionary<int, PointerState> _pointers = [];
    /// <summary>
    /// One instance is refilled for each call, so a handler that keeps a reference sees it change
    /// later.
    /// </summary>
    readonly PointerEvent _event = new();
    readonly List<Component> _hoverScratch = [];
    readonly List<int> _pressedScratch = [];

    sealed class PointerState
    {
        public Vector2 Position;
        public Vector2 PressPosition;
        public bool IsDown;
        public bool Dragging;
        /// <summary>
        /// Receives the pointer-up of this press; null when nothing took the press or a drag took
        /// it over.
        /// </summary>
        public SceneObject? PressObject;
        public IPointerClickHandler? Click;
        public IDragHandler? Drag;
        /// <summary>
        /// Components the pointer is counted as being over; each leaves the list as its exit is
        /// sent.
        /// </summary>
        public readonly List<Component> Entered = [];
    }

    /// <summary>A finger touched or a mouse button went down (mouse buttons are pointers -1, -2, -3).</summary>
    public void PointerDown(int pointerId, Vector2 position) => _queue.Add(new(InputKind.Down, pointerId, position, default));

    /// <summary>A pointer moved; for the mouse, pass <see cref="PointerEvent.MouseLeft"/> whatever buttons are held.</summary>
    public void PointerMove(int pointerId, Vector2 position) => _queue.Add(new(InputKind.Move, pointerId, position, default));

    public void PointerUp(int pointerId, Vector2 position) => _queue.Add(new(InputKind.Up, pointerId, position, default));

    /// <summary>The wheel turned by <paramref name="notches"/> (y positive away from the player) over a position.</summary>
    public void PointerWheel(Vector2 position, Vector2 notches) =>
        _queue.Add(new(InputKind.Wheel, PointerEvent.MouseLeft, position, notches));

    /// <summary>The left button went down this frame on nothing of the UI (<see cref="Cursor.PlayAreaClicked"/>).</summary>
    public bool PlayAreaClicked { get; private set; }

    /// <summary>Where the mouse was last seen, if it was.</summary>
    public Vector2? MousePosition => _pointers.TryGetValue(PointerEvent.MouseLeft, out var s) ? s.Position : null;

    void DeliverPointerEvents()
    {
        _delivering.Clear();
        _delivering.AddRange(_queue);
        _queue.Clear();
        foreach (var input in _delivering)
        {
            // Caught per event, so a handler that throws does not stop the input queued after it.
            try
            {
                Deliver(input);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
            // A handler may have opened or closed a panel: the next event must hit what is there now.
            if (_layoutDirty)
                Layout();
        }
        _delivering.Clear();
        // Things move under a still mouse too: its hover follows what is under it.
        if (_pointers.TryGetValue(PointerEvent.MouseLeft, out var mouse) && !mouse.IsDown)
            UpdateHover(PointerEvent.MouseLeft, mouse, mouse.Position);
    }

    /// <summary>No input reaches the UI: what came is dropped, and a press in progress ends where it is, without a click.</summary>
    void DropPointerEvents()
    {
        _queue.Clear();
        _pressedScratch.Clear();
        // Ids are collected first because Up removes a finger's entry from _pointers.
        foreach (var (id, state) in _pointers)
        {
            if (state.IsDown)
                _pressedScratch.Add(id);
        }
        foreach (var id in _pressedScratch)
        {
            var state = _pointers[id];
            // Without a click handler Up still sends the pointer-up and any end of drag, only not
            // the click.
            state.Click = null;
            try
            {
                Up(id, state.Position);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        _pressedScratch.Clear();
    }

    void Deliver(PointerInput input)
    {
        switch (input.Kind)
        {
            case InputKind.Down:
                Down(input.Id, input.Position);
                break;
            case InputKind.Move:
                Move(input.Id, input.Position);
                // The mouse is three pointers but moves under the left one's id; passing the move
                // on lets right and middle presses drag too.
                if (input.Id == PointerEvent.MouseLeft)
                {
                    Move(PointerEvent.MouseRight, input.Position);
                    Move(PointerEvent.MouseMiddle, input.Position);
                }
                break;
            case InputKind.Up:
                Up(input.Id, input.Position);
                break;
            case InputKind.Wheel:
                var hit = Raycast(input.Position);
                if (FindHandler<IScrollHandler>(hit?.SceneObject) is { } scroller)
                {
                    Prepare(PointerEvent.MouseLeft, input.Position, Vector2.Zero, input.Position);
                    _event.Scroll = input.Wheel;
                    scroller.OnScroll(_event);
                    // Prepare leaves Scroll alone, so it is cleared here or later events would
                    // carry it.
                    _event.Scroll = Vector2.Zero;
                }
                break;
        }
    }

    PointerState State(int id)
    {
        if (!_pointers.TryGetValue(id, out var state))
            _pointers[id] = state = new PointerState();
        return state;
    }

    void Down(int id, Vector2 position)
    {
        var s = State(id);
        if (s.IsDown)
            Up(id, s.Position);
        s.Position = s.PressPosition = position;
        s.IsDown = true;
        RecordGuiPointer(id, position, down: true);
        s.Dragging = false;
        if (IsHovering(id))
            UpdateHover(id, s, position);
        var hit = Raycast(position)?.SceneObject;
        if (id == PointerEvent.MouseLeft && hit == null)
            PlayAreaClicked = true;
        // The three handlers are sought separately and may sit on different objects: over a button
        // in a scroll view, the button may take down and click while the scroll view takes the
        // drag.
        var down = FindHandler<IPointerDownHandler>(hit);
        s.Click = FindHandler<IPointerClickHandler>(hit);
        s.Drag = FindHandler<IDragHandler>(hit);
        // A click handler without a down handler still marks the object that gets the pointer-up.
        s.PressObject = (down as Component)?.SceneObject ?? (s.Click as Component)?.SceneObject;
        Prepare(id, position, Vector2.Zero, position);
        down?.OnPointerDown(_event);
    }

    void Move(int id, Vector2 position)
    {
        // Only the mouse is tracked while nothing is pressed; a finger exists from touch to lift.
        if (!_pointers.TryGetValue(id, out var s))
        {
            if (id != PointerEvent.MouseLeft)
                return;
            s = State(id);
        }
        var delta = position - s.Position;
        s.Position = position;
        if (IsHovering(id))
            UpdateHover(id, s, position);
        if (!s.IsDown || s.Drag == null)
            return;
        Prepare(id, position, delta, s.PressPosition);
        if (!s.Dragging)
        {
            // Distance is measured from the press, so slow movement adds up. The delta covers only
            // the latest step: with a threshold of 10 and moves to 6 and 12, the first OnDrag
            // reports 6.
            if (Vector2.Distance(position, s.PressPosition) < DragThreshold)
                return;
            s.Dragging = true;
            var dragObject = ((Component)s.Drag).SceneObject;
            if (dragObject != s.PressObject)
            {
                // Another object (a scroll view around a button) takes the gesture: the press ends without a click.
                FindOn<IPointerUpHandler>(s.PressObject)?.OnPointerUp(_event);
                s.PressObject = null;
                s.Click = null;
            }
            FindOn<IBeginDragHandler>(dragObject)?.OnBeginDrag(_event);
        }
        s.Drag.OnDrag(_event);
    }

    void Up(int id, Vector2 position)
    {
        if (!_pointers.TryGetValue(id, out var s) || !s.IsDown)
            return;
        // The last stretch is sent as a move first, so a drag reaches the release point before it
        // ends.
        if (position != s.Position)
            Move(id, position);
        RecordGuiPointer(id, position, down: false);
        Prepare(id, position, Vector2.Zero, s.PressPosition);
        FindOn<IPointerUpHandler>(s.PressObject)?.OnPointerUp(_event);
        var click = s.Click;
        // The handler under the release must be the one pressed; a different child graphic counts
        // as long as the climb finds the same handler.
        if (click != null && FindHandler<IPointerClickHandler>(Raycast(position)?.SceneObject) == click)
            click.OnPointerClick(_event);
        if (s.Dragging && s.Drag is Component dragged)
            FindOn<IEndDragHandler>(dragged.SceneObject)?.OnEndDrag(_event);
        s.IsDown = false;
        s.Dragging = false;
        s.PressObject = null;
        s.Click = null;
        s.Drag = null;
        // Ids from 0 up are fingers. Mouse entries stay, which keeps MousePosition and the hover
        // known between presses.
        if (id >= 0)
        {
            // A lifted finger hovers over nothing.
            ExitAll(s, id);
            _pointers.Remove(id);
        }
        // Makes delivery lay out again before the next event, since these handlers may have
        // changed what is shown.
        _layoutDirty = true;
    }

    /// <summary>Mouse hover drives highlights; a finger counts as hovering only while it touches.</summary>
    bool IsHovering(int id) => id >= PointerEvent.MouseLeft;

    void UpdateHover(int id, PointerState s, Vector2 position)
    {
        _hoverScratch.Clear();
        // Collects the whole chain up to the root, so moving from a parent to its child does not
        // exit the parent.
        for (var o = Raycast(position)?.SceneObject; o != null; o = o.Transform.Parent?.SceneObject)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // The or belongs to the pattern, so the enabled test applies to both interfaces.
                if (components[i] is IPointerEnterHandler or IPointerExitHandler && components[i].IsActiveAndEnabled)
                    _hoverScratch.Add(components[i]);
            }
        }
        Prepare(id, position, Vector2.Zero, s.PressPosition);
        // Exits go out before enters; walking backward keeps the indexes valid as entries are
        // removed.
        for (var i = s.Entered.Count - 1; i >= 0; i--)
        {
            var c = s.Entered[i];
            if (_hoverScratch.Contains(c))
                continue;
            // Removed before the call, so an exit that throws is not sent again.
            s.Entered.RemoveAt(i);
            if (c is IPointerExitHandler exit && c.Exists())
                exit.OnPointerExit(_event);
        }
        foreach (var c in _hoverScratch)
        {
            if (s.Entered.Contains(c))
                continue;
            s.Entered.Add(c);
            (c as IPointerEnterHandler)?.OnPointerEnter(_event);
        }
        _hoverScratch.Clear();
    }

    void ExitAll(PointerState s, int id)
    {
        Prepare(id, s.Position, Vector2.Zero, s.PressPosition);
        for (var i = s.Entered.Count - 1; i >= 0; i--)
        {
            var c = s.Entered[i];
            s.Entered.RemoveAt(i);
            if (c is IPointerExitHandler exit && c.Exists())
                exit.OnPointerExit(_event);
        }
    }

    void Prepare(int id, Vector2 position, Vector2 delta, Vector2 press)
    {
        _event.PointerId = id;
        _event.Position = position;
        _event.Delta = delta;
        _event.PressPosition = press;
    }

    /// <summary>The topmost graphic that takes pointers at a screen position, or null (nothing, or the GUI layer).</summary>
    public RectTransform? Raycast(Vector2 position)
    {
        // The GUI of the last finished pass lies above the canvases, so it hides them here.
        if (GuiCovers(position))
            return null;
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var rect = _order[i];
            // _order holds only nodes that had an enabled graphic at layout; it is checked again
            // because it may have been disabled since.
            var graphic = rect.Graphic!;
            if (graphic.RaycastTarget && rect.GroupBlocksRaycasts && graphic.IsActiveAndEnabled
                && rect.ScreenRect.Contains(position) && rect.ClipRect.Contains(position))
                return rect;
        }
        return null;
    }

    /// <summary>The nearest handler of <typeparamref name="T"/> on the object or above it.</summary>
    static T? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var o = start; o != null; o = o.Transform.Parent?.SceneObject)
        {
            if (FindOn<T>(o) is { } found)
                return found;
        }
        return null;
    }

    static T? FindOn<T>(SceneObject? o) where T : class
    {
        // An inactive object offers no handler, but FindHandler goes on to its parents.
        if (o == null || !o.ActiveInHierarchy)
            return null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && components[i].IsActiveAndEnabled)
                return t;
        }
        return null;
    }
}
