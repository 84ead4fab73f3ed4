namespace Skyramp.Engine;

/// <summary>Lays out the scene's canvases and delivers pointer events to their elements.</summary>
public sealed partial class UiSystem : IFrameSystem
{
    public void Run() { }
}
