namespace Skyramp.Engine;

/// <summary>Mixes the scene's audio sources into samples that the host hands to the sound device.</summary>
public sealed partial class AudioMixer : IFrameSystem
{
    public void Run() { }
}
