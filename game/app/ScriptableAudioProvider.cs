using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Serves the clips of one audio list, made per scene by the scene's installer.</summary>
public sealed class ScriptableAudioProvider(AudioConfig audioConfig) : IAudioProvider
{
    readonly AudioConfig _audioConfig = audioConfig;

    /// <summary>The clip of the first item whose key is exactly <paramref name="effectName"/>.</summary>
    public AudioClip? GetAudioClip(string effectName)
    {
        Log.Info(effectName);
        Log.Info(string.Format(null, "Audio config: {0}", _audioConfig.Name));
        foreach (var item in _audioConfig.AudioItems)
        {
            if (string.Equals(item.Id, effectName, StringComparison.Ordinal))
                return item.AudioClip;
        }
        return null;
    }
}
