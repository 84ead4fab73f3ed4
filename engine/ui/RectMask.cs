namespace Skyramp.Engine;

/// <summary>Clips the drawing and the pointer hits of everything beneath to this object's rectangle.</summary>
public sealed class RectMask : Component;
