namespace Skyramp.Sdk;

/// <summary>Encodings of audio files.</summary>
public enum AudioType { UNKNOWN = 0, MPEG = 1, WAV = 2, OGGVORBIS = 3 }

/// <summary>An audio file read from the streaming files, still encoded; the mixer decodes it by its <see cref="Type"/>.</summary>
public sealed record StreamingAudioClipData(string FilePath, AudioType Type, byte[] Data);

public static class StreamingExtensions
{
    /// <summary>The encoding named by the file's extension, compared in lower case.</summary>
    public static AudioType DetermineAudioType(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".mp3" => AudioType.MPEG,
        ".wav" => AudioType.WAV,
        ".ogg" => AudioType.OGGVORBIS,
        _ => AudioType.UNKNOWN,
    };
}
