using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Turns a sound key into the scene's clip for it.</summary>
public interface IAudioProvider
{
    /// <summary>The clip behind <paramref name="key"/>, or nothing.</summary>
    AudioClip? GetAudioClip(string key);
}
