namespace Skyramp.Engine;

/// <summary>Fades, locks or lets pointers through a whole subtree at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything beneath; 0 hides the drawing but still blocks pointers.</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>False makes every control beneath non-interactable.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets pointers pass through everything beneath to what lies under it.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
