using System.Numerics;

namespace Skyramp.Engine;

/// <summary>A UI group whose alpha fades everything beneath it.</summary>
public class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>A UI picture; <see cref="Color"/> is linear RGBA, 0..1.</summary>
public class Image : Component
{
    public Vector4 Color { get; set; } = Vector4.One;
    public UiSprite? Sprite { get; set; }
}

/// <summary>A resolution-free picture shown by an <see cref="Image"/>.</summary>
public abstract record UiSprite;

/// <summary>A control that raises <see cref="OnClick"/> when pressed.</summary>
public sealed class Button : Component
{
    public event Action? OnClick;

    /// <summary>Raises the click as a press would; handlers' errors are logged and the rest still run.</summary>
    public void Click()
    {
        if (OnClick == null)
            return;
        foreach (var handler in OnClick.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
