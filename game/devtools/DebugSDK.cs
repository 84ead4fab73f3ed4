using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>A green light that shows the SDK build is running.</summary>
public sealed class DebugSDK : Component
{
    public required Image _image;

    protected override void Update() => _image.Color = new Rgba(0, 1, 0, 1);
}
