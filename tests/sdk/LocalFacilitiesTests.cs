/*
 * Exercises the services that touch the local machine: streaming file paths, opening web
 * addresses, reward and product templates, sound, device and time. Path and address rules are
 * checked directly on their static helpers, while the rest goes through KorvaSDK with a harness
 * running. Some results land in static state such as AudioListener, which the tests read back.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class LocalFacilitiesTests
{
    /// <summary>
    /// The path is judged after its dots are resolved: "a/../horn.ogg" ends up back in the root and
    /// passes, while "a/../../horn.ogg" ends one level above it and is refused. Rooted,
    /// drive-prefixed and empty paths are refused too.
    /// </summary>
    [Theory]
    [InlineData("music/horn.ogg", true)]
    [InlineData("a/../horn.ogg", true)]
    [InlineData("../horn.ogg", false)]
    [InlineData("a/../../horn.ogg", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:horn.ogg", false)]
    [InlineData("", false)]
    public void StreamingPathsCannotLeaveTheirFolder(string path, bool allowed)
    {
        Assert.Equal(allowed, StreamingFiles.TryResolve(path, out var full));
        if (allowed)
            Assert.StartsWith(Path.GetFullPath(StreamingFiles.Root), full, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://example.com/game?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    public void OnlyPlainWebAddressesOpen(string address, bool allowed) => Assert.Equal(allowed, Browser.IsSafe(address, out _));

    [Fact]
    public void OpenUrlHandsTheCheckedAddressToTheHostAsOneValue()
    {
        using var game = new SdkHarness();
        var opened = new List<Uri>();
        // Replacing the opener collects the addresses in a list, so no real browser is started.
        Browser.Opener = opened.Add;
        KorvaSDK.Device.OpenURL("https://example.com/a b");
        KorvaSDK.Device.OpenURL("$(reboot)");
        // One entry from two calls shows that the second text never reached the opener, though it
        // was still logged. The space arrives escaped as %20.
        Assert.Equal(["https://example.com/a%20b"], opened.Select(u => u.AbsoluteUri));
        Assert.Contains("EngineDeviceBrowser: Open URL $(reboot).", game.Logs.Texts);
    }

    [Fact]
    public void TemplatesRunTheActionOfATagAndRefuseAnUnknownOne()
    {
        var template = new DefaultRewardsTemplate { eventAggregator = new EventAggregator() };
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => template.GiveReward("coins"));
        // .NET appends the parameter's name to this exception's message when one is given, so an
        // exact match requires throwing with the message alone.
        Assert.Equal("There is no (coins) in rewards template.", error.Message);
        var products = new DefaultProductsTemplate { eventAggregator = new EventAggregator() };
        Assert.Equal("There is no (skin) in products template.",
            Assert.Throws<ArgumentOutOfRangeException>(() => products.ConsumeProduct("skin")).Message);
    }

    [Fact]
    public void AudioAndTimeRequestsAreLoggedAndPublishedEveryTime()
    {
        using var game = new SdkHarness();
        KorvaSDK.Audio.Volume = 0f;
        KorvaSDK.Audio.Volume = 0f;
        // Setting the same volume again is not skipped; each request leaves its own log line.
        Assert.Equal(2, game.Logs.Texts.Count(t => t == "EngineAudio: Audio volume set to 0."));
        Assert.Equal(0f, AudioListener.Volume);
        KorvaSDK.Audio.Pause = true;
        Assert.True(AudioListener.Paused);
        Assert.Contains("EngineAudio: Audio pause set to True.", game.Logs.Texts);
        // The device type is compared on Linux; on other systems both sides are the same constant.
        Assert.Equal(DeviceType.Computer_Linux, OperatingSystem.IsLinux() ? KorvaSDK.Device.Type : DeviceType.Computer_Linux);
        Assert.Equal(HolidayType.None, KorvaSDK.Time.CurrentHoliday);
    }
}
