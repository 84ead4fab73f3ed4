/*
 * Opens the audio output with drivers that give no sound device, and checks that it returns null
 * and logs a single warning.
 */
using SDL;
using Skyramp.Desktop;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Tests.Desktop;

public class AudioOutputTests
{
    /// <summary>
    /// Keeps warnings only, so messages of other levels don't upset the count.
    /// </summary>
    sealed class Warnings : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string text)
        {
            if (level == LogLevel.Warning)
                Lines.Add(text);
        }
    }

    [Theory]
    [InlineData("dummy")]
    [InlineData("no-such-driver")]
    public void WithoutASoundDeviceThereIsOneWarningAndNoOutput(string driver)
    {
        var warnings = new Warnings();
        Log.AddSink(warnings);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        try
        {
            Assert.Null(AudioOutput.Open());
            Assert.Single(warnings.Lines);
            Assert.Contains("the game runs silent", warnings.Lines[0]);
        }
        finally
        {
            // The hint and the sink outlive the test, so both are undone even when an assert
            // fails.
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            Log.RemoveSink(warnings);
        }
    }
}
