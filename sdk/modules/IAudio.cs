/*
 * Describes the readable and writable volume and pause state of audio.
 */
namespace Skyramp.Sdk;

public interface IAudioState
{
    float Volume { get; set; }
    bool Pause { get; set; }
}

public interface IAudio : IAudioState
{
}
