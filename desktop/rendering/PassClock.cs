namespace Skyramp.Desktop;

/// <summary>The parts of a drawn frame, in the order they run.</summary>
public enum RenderPass
{
    /// <summary>The sun's depth map.</summary>
    Shadow,
    /// <summary>Opaque meshes, sky, transparent meshes, particles and lines.</summary>
    Scene,
    /// <summary>Edge smoothing into the window.</summary>
    Post,
    /// <summary>The UI and any ad card over it.</summary>
    Ui,
}

/// <summary>
/// Told when each pass of a frame ends, after the renderer waited for the GL to finish it. Waiting changes what a frame
/// costs, so a clock belongs on a frame that is measured for its passes alone.
/// </summary>
public interface IPassClock
{
    /// <summary>The frame's drawing starts; the GL has finished everything before it.</summary>
    void Begin();

    void End(RenderPass pass);
}
