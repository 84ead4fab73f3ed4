/*
 * Checks the loading of asset bundles and streaming audio through KorvaSDK.Remote. Reads finish in
 * the background and their callbacks arrive while frames run, so the tests start a request and
 * then pump frames with Until before they assert. Files live in a temporary folder that belongs to
 * one test, because xUnit builds a new instance of the class for each test and disposes of it
 * afterwards.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public sealed class RemoteContentTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("skyramp-remote-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Runs frames until the condition holds. It also returns, without failing, when the frames run
    /// out, so the caller must assert the result itself.
    /// </summary>
    static void Until(SdkHarness game, Func<bool> done)
    {
        // Reads finish on the thread pool; five thousand short frames are far more than a local read needs.
        for (var i = 0; i < 5000 && !done(); i++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void ALocalBundleIsReadOnceAndServedFromTheBuffer()
    {
        using var game = new SdkHarness();
        var file = Path.Combine(_folder, "cars.bundle");
        File.WriteAllBytes(file, [1, 2, 3]);
        AssetBundle? first = null, second = null;
        var errors = 0;

        KorvaSDK.Remote.ResolveBundle("cars", file, b => first = b, () => errors++);
        // Asked while the first read is still under way; this is logged as in progress and is no
        // error.
        KorvaSDK.Remote.ResolveBundle("cars", file, b => second = b, () => errors++);
        Until(game, () => first != null);
        // The bundle is now in the buffer, and no frame runs before the asserts, so this callback
        // must come inside the call, with the same object as the first.
        KorvaSDK.Remote.ResolveBundle("cars", file, b => second = b, () => errors++);

        Assert.Equal([1, 2, 3], first!.Data);
        Assert.Same(first, second);
        Assert.Equal(0, errors);
        Assert.Contains("EngineRemoteBundles: Bundle cars is in progress of loading.", game.Logs.Texts);
        Assert.Contains("EngineRemoteBundles: Return existing bundle cars from buffer.", game.Logs.Texts);

        KorvaSDK.Remote.ReleaseBundle("cars", true);
        Assert.False(first.IsLoaded);
        // The first release emptied the buffer, so releasing again is logged and does not throw.
        KorvaSDK.Remote.ReleaseBundle("cars", true);
        Assert.Contains("EngineRemoteBundles: There is no bundle cars in buffer.", game.Logs.Texts);
    }

    [Theory]
    [InlineData("https://example.invalid/cars.bundle", " returned protocol error.")]
    [InlineData("missing.bundle", " returned connection error.")]
    public void ABundleThatCannotBeReadCallsItsErrorBack(string address, string failure)
    {
        using var game = new SdkHarness();
        var errors = 0;
        // Web addresses are used as they stand, and a plain name is placed in the temporary
        // folder, where no such file exists. The two cases must log different failures.
        var path = address.Contains("://", StringComparison.Ordinal) ? address : Path.Combine(_folder, address);
        KorvaSDK.Remote.ResolveBundle("b", path, _ => Assert.Fail("no bundle"), () => errors++);
        Until(game, () => errors > 0);
        Assert.Equal(1, errors);
        Assert.Contains("EngineRemoteBundles: Bundle b" + failure, game.Logs.Texts);
    }

    [Fact]
    public void StreamingClipsAreReadInsideTheStreamingFolderOnly()
    {
        using var game = new SdkHarness();
        StreamingFiles.Root = _folder;
        File.WriteAllBytes(Path.Combine(_folder, "horn.ogg"), [9]);
        // This file does exist, so its refusal below is due to its type and not to a missing file.
        File.WriteAllBytes(Path.Combine(_folder, "notes.txt"), [9]);
        StreamingAudioClipData? clip = null;
        var errors = new List<string>();

        KorvaSDK.Remote.ResolveStreamingAudioClip("horn.ogg", c => clip = c, () => errors.Add("horn"));
        KorvaSDK.Remote.ResolveStreamingAudioClip("../outside.ogg", _ => Assert.Fail("outside"), () => errors.Add("outside"));
        KorvaSDK.Remote.ResolveStreamingAudioClip("notes.txt", _ => Assert.Fail("text"), () => errors.Add("text"));
        Until(game, () => clip != null);

        Assert.Equal(AudioType.OGGVORBIS, clip!.Type);
        // The two refusals are recorded in request order, and the valid clip adds no error of its
        // own.
        Assert.Equal(["outside", "text"], errors);
        Assert.Contains("EngineRemoteStreaming: AudioClip horn.ogg loaded successfully.", game.Logs.Texts);
    }

    /// <summary>
    /// Upper and lower case in the extension make no difference; an unlisted or absent extension
    /// gives UNKNOWN instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("a.MP3", AudioType.MPEG)]
    [InlineData("b.wav", AudioType.WAV)]
    [InlineData("c.Ogg", AudioType.OGGVORBIS)]
    [InlineData("d.flac", AudioType.UNKNOWN)]
    [InlineData("noextension", AudioType.UNKNOWN)]
    public void AudioFormatFollowsTheExtension(string path, AudioType expected) =>
        Assert.Equal(expected, StreamingExtensions.DetermineAudioType(path));
}
