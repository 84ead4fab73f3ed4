using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>This frame's rate; a frame of zero length shows 0.</summary>
public sealed class ShowFPS : Component
{
    public float fps;
    public required Text fpsText;

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        fps = dt > 0f ? 1f / dt : 0f;
        fpsText.Value = "FPS: " + ((int)fps).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
