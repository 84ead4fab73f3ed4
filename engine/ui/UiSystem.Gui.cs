/*
 * Runs the immediate-mode GUI: each element is drawn, and tested for a click, in the single call
 * that declares it. Pointer delivery feeds RecordGuiPointer, whose finished presses wait until a
 * button of the next pass claims them. A pass must run between BeginGui and EndGui; the boxes and
 * buttons it declares then shield the canvases through GuiCovers until another pass ends.
 */
using System.Numerics;

namespace Skyramp.Engine;

public sealed partial class UiSystem
{
    readonly record struct GuiPress(int Pointer, Vector2 Press, Vector2 Release);

    /// <summary>Boxes and buttons of the last GUI pass: canvases beneath them get no pointer events.</summary>
    List<(UiRect Rect, string Text, bool IsButton)> _guiShown = [];
    List<(UiRect Rect, string Text, bool IsButton)> _guiDrawing = [];
    readonly List<GuiPress> _guiReleases = [];
    readonly Dictionary<int, Vector2> _guiHeld = [];

    internal UiRect ScreenArea => new(0, 0, ScreenWidth, ScreenHeight);

    void BeginGui() => _guiDrawing.Clear();

    /// <summary>
    /// The swap publishes the finished pass in one go, so GuiCovers never sees a half-built list;
    /// releases no button claimed are dropped rather than clicking something in a later pass.
    /// </summary>
    void EndGui()
    {
        (_guiShown, _guiDrawing) = (_guiDrawing, _guiShown);
        _guiReleases.Clear();
    }

    bool GuiCovers(Vector2 position)
    {
        foreach (var shown in _guiShown)
        {
            if (shown.Rect.Contains(position))
                return true;
        }
        return false;
    }

    /// <summary>The GUI's view of this frame's pointers, recorded as the events are delivered.</summary>
    void RecordGuiPointer(int id, Vector2 position, bool down)
    {
        // Ids below the left button's are the other mouse buttons, which never click the GUI.
        if (id < PointerEvent.MouseLeft)
            return;
        if (down)
            _guiHeld[id] = position;
        else if (_guiHeld.Remove(id, out var press))
            _guiReleases.Add(new GuiPress(id, press, position));
    }

    internal bool GuiElement(UiRect rect, string text, GuiStyle style, GuiKind kind)
    {
        var clicked = false;
        var background = style.Background;
        if (kind == GuiKind.Button)
        {
            for (var i = 0; i < _guiReleases.Count; i++)
            {
                var r = _guiReleases[i];
                if (rect.Contains(r.Press) && rect.Contains(r.Release))
                {
                    clicked = true;
                    // A release is spent on the first button that holds both its ends, so an
                    // overlapping button declared later gets no click from it.
                    _guiReleases.RemoveAt(i);
                    break;
                }
            }
            // The press point is tested, not the current one, so the button keeps its active look
            // when the pointer slides off it.
            var held = false;
            foreach (var press in _guiHeld.Values)
                held |= rect.Contains(press);
            var hover = MousePosition is { } m && rect.Contains(m);
            background = held ? style.ActiveBackground ?? background : hover ? style.HoverBackground ?? background : background;
        }
        // Labels are left out, so pointers pass through them to the canvases.
        if (kind != GuiKind.Label)
            _guiDrawing.Add((rect, text, kind == GuiKind.Button));
        var screen = ScreenArea;
        if (background != null)
        {
            var texture = _textures.Sprite(background, (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height), 1f);
            // The quad grows by the whole-pixel outset on each side: 100 wide with an outset of
            // 2.5 gives 106.
            var outset = MathF.Ceiling(background.Outset);
            var outer = new UiRect(MathF.Round(rect.X) - outset, MathF.Round(rect.Y) - outset,
                MathF.Round(rect.Width) + outset * 2, MathF.Round(rect.Height) + outset * 2);
            if (background.Stretches)
            {
                // As for images: a small texture stretched far must not blend its edge texels with what lies past them.
                var half = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
                DrawList.Add(outer, Matrix3x2.Identity, style.BackgroundTint, texture, screen, half, Vector2.One - half);
            }
            else
                DrawList.Add(outer, Matrix3x2.Identity, style.BackgroundTint, texture, screen);
        }
        if (!string.IsNullOrEmpty(text))
        {
            var box = rect.Inset(style.Padding.Left, style.Padding.Top, style.Padding.Right, style.Padding.Bottom);
            var block = _textures.Block(text, style.FontSize, box.Width, box.Height, style.WordWrap, style.Outline, style.Font);
            var align = style.Alignment;
            var texture = _textures.Text(text, block, style.WordWrap ? box.Width : 0, style.TextColor, style.OutlineColor,
                align.Horizontal());
            var x = MathF.Round(box.X + (box.Width - block.Width) * align.Horizontal()) - 1;
            var y = MathF.Round(box.Y + (box.Height - block.Height) * align.Vertical()) - 1;
            DrawList.Add(new UiRect(x, y, texture.Width, texture.Height), Matrix3x2.Identity, Rgba.White, texture, screen);
        }
        return clicked;
    }
}
