using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Serves clips registered as resources under "Audio/", by key. No scene binds it.</summary>
public sealed class ResourcesAudioProvider : IAudioProvider
{
    public AudioClip? GetAudioClip(string effectName) => Resources.Load<AudioClip>("Audio/" + effectName);
}
