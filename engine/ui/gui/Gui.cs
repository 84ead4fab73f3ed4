using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Immediate-mode GUI for <see cref="Component.OnGui"/>: each call draws one element this frame, on top of every
/// canvas. Coordinates are screen pixels, origin top left, y down. Outside a running game the calls do nothing.
/// </summary>
public static class Gui
{
    static readonly GuiStyle DefaultBox = new()
    {
        Background = new PanelSprite { Top = new(0.1f, 0.12f, 0.2f, 0.85f), Bottom = new(0.1f, 0.12f, 0.2f, 0.85f), Radius = 8 },
    };

    static readonly GuiStyle DefaultLabel = new();

    static readonly GuiStyle DefaultButton = new()
    {
        Background = new PanelSprite { Top = Rgba.Hex("#5AC8FA"), Bottom = Rgba.Hex("#2F80ED"), Radius = 10 },
        HoverBackground = new PanelSprite { Top = Rgba.Hex("#7AD6FF"), Bottom = Rgba.Hex("#4A94F5"), Radius = 10 },
        ActiveBackground = new PanelSprite { Top = Rgba.Hex("#2F80ED"), Bottom = Rgba.Hex("#1F5FBF"), Radius = 10 },
    };

    static UiSystem? Ui => GameRuntime.Current?.Ui;

    public static int ScreenWidth => Ui?.ScreenWidth ?? 0;
    public static int ScreenHeight => Ui?.ScreenHeight ?? 0;

    /// <summary>A background with text; it also keeps pointers from reaching canvases beneath it.</summary>
    public static void Box(UiRect rect, string text = "", GuiStyle? style = null) =>
        Ui?.GuiElement(rect, text, style ?? DefaultBox, GuiKind.Box);

    public static void Label(UiRect rect, string text, GuiStyle? style = null) =>
        Ui?.GuiElement(rect, text, style ?? DefaultLabel, GuiKind.Label);

    /// <summary>Draws a button; true in the frame a press that began inside it is released inside it.</summary>
    public static bool Button(UiRect rect, string text, GuiStyle? style = null) =>
        Ui?.GuiElement(rect, text, style ?? DefaultButton, GuiKind.Button) ?? false;

    /// <summary>Draws a texture stretched over the rectangle, tinted and turned by the material.</summary>
    public static void DrawTexture(UiRect rect, UiTexture texture, GuiMaterial? material = null)
    {
        var ui = Ui;
        if (ui == null)
            return;
        var matrix = Matrix3x2.Identity;
        if (material?.GetFloat(GuiMaterial.RotationAngle) is { } degrees and not 0)
            matrix = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, rect.Center);
        ui.DrawList.Add(rect, matrix, material?.Tint ?? Rgba.White, texture, ui.ScreenArea);
    }
}

internal enum GuiKind { Box, Label, Button }
