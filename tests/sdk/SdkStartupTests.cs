/*
 * Checks what the SDK logs on start, when its getters may be used, and how start-up responds to
 * different profiles and settings. Most tests build an SdkHarness, alter the profile or the seed
 * through its callbacks, and then search the collected log lines for exact texts. The KorvaSDK
 * getters are static and depend on a living root, so tests dispose their game before they end.
 * GameSdkSettingsTests leaves the harness out and starts a runtime with the game content's own
 * load steps and project context.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class SdkStartupTests
{
    [Fact]
    public void StartUpLogsEachProviderAndAnnouncesSuccessLast()
    {
        using var game = new SdkHarness();
        var root = game.Logs.Texts.Where(t => t.StartsWith("KorvaSDK: ", StringComparison.Ordinal)).ToList();

        // Order is pinned for the first two lines and the last one; the lines between them only
        // have to be present, so providers may announce themselves in another order.
        Assert.Equal("KorvaSDK: Logger by Engine.", root[0]);
        Assert.Equal("KorvaSDK: Version is 3.19.12+merge4.", root[1]);
        Assert.Equal("KorvaSDK: Broadcasting constructor success.", root[^1]);
        Assert.Contains("KorvaSDK: Ads by AdMob.", root);
        Assert.Contains("KorvaSDK: Prefs by Engine.", root);
        Assert.Contains("KorvaSDK: Device mobile is False.", root);
        Assert.Contains("KorvaSDK: Platform is Unknown.", root);
        Assert.Contains("BootstrapFactory: Custom pause template load success.", game.Logs.Texts);
        Assert.Contains((LogLevel.Warning, "BootstrapFactory: Custom rewards template not found."), game.Logs.Lines);
        // AdMob is the configured and logged provider, yet the object served here is a DecoyAds.
        Assert.IsType<DecoyAds>(KorvaSDK.Ads);
    }

    [Fact]
    public void WithoutTheEngineLoggerNothingIsPrinted()
    {
        using var game = new SdkHarness(profile: () =>
        {
            var profile = SdkHarness.DefaultProfile();
            profile.LoggerProvider = LoggerProvider.None;
            return profile;
        });
        Assert.DoesNotContain(game.Logs.Texts, t => t.Contains("Version is", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void TheEditorSwitchSilencesTheSdkOnlyInTheEditor(bool editor, bool editorLogger, bool printed)
    {
        using var game = new SdkHarness(seed: s =>
        {
            s.IsEditor = editor;
            s.EditorLogger = editorLogger;
        });
        // In the editor the SDK's name is wrapped in colour and bold tags, so the exact text to
        // look for depends on the first argument. For the row (true, false, false) the tagged line
        // must be absent; for (false, false, true) the plain line appears although EditorLogger is
        // off.
        var line = editor ? "<color=white><b>KorvaSDK</b></color>: Logger by Engine." : "KorvaSDK: Logger by Engine.";
        Assert.Equal(printed, game.Logs.Texts.Contains(line));
    }

    [Fact]
    public void AProfileListWithoutThePhoneProfileUsesTheFirst()
    {
        using var game = new SdkHarness(profile: () =>
        {
            // The list then holds only a web profile. The engine logger line below can come only
            // from that entry's LoggerProvider, which shows that it was picked.
            var profile = SdkHarness.DefaultProfile();
            profile.PlatformType = PlatformType.Web_Generic;
            return profile;
        });
        Assert.Contains("KorvaSDK: Logger by Engine.", game.Logs.Texts);
    }

    [Fact]
    public void GettersServeOneObjectEachAndOnlyWhileTheRootLives()
    {
        // Read before a game exists in this test, so it needs a state in which no earlier root is
        // still alive.
        var early = Assert.Throws<InvalidOperationException>(() => KorvaSDK.Prefs);
        Assert.Equal("KorvaSDK must be initialized before use.", early.Message);
        Exception? duringStartUp = null;
        // The hook runs after the settings are registered but before Bootstrap.Initialize, so the
        // getter must still refuse. The exception is caught into a variable because one thrown
        // inside a load step would not reach this test as an assertion.
        using (var game = new SdkHarness(beforeStart: () => duringStartUp = Record.Exception(() => KorvaSDK.Time)))
        {
            Assert.IsType<InvalidOperationException>(duringStartUp);
            Assert.Same(KorvaSDK.Prefs, KorvaSDK.Prefs);
            Assert.Same(KorvaSDK.Socials, KorvaSDK.Socials);
            // Initializing again while a root lives is refused, and the assertion after it shows
            // that the first root still serves its modules.
            var second = Assert.Throws<InvalidOperationException>(
                () => KorvaSDK.Initialize(new BootstrapFactory(SdkHarness.DefaultProfile(), new RuntimeAssets(), new RuntimeSettings()),
                    SdkHarness.DefaultProfile()));
            Assert.Equal("KorvaSDK instance already exists!", second.Message);
            Assert.IsType<EnginePrefs>(KorvaSDK.Prefs);
        }
        // Leaving the using block has disposed the game, and the getters refuse again.
        Assert.Throws<InvalidOperationException>(() => KorvaSDK.Time);
    }

    /// <summary>The outside services' keys are secrets: with every text setting filled, none appears in a log line.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSettingsTextIsLogged(bool editor)
    {
        const string Mark = "placeholder-key-";
        using var game = new SdkHarness(seed: s =>
        {
            s.IsEditor = editor;
            s.Settings = settings =>
            {
                // Reflection fills each public string property, so a text setting added later is
                // covered without a change here. The property's name is part of the value, so a
                // failing line tells which setting leaked.
                foreach (var property in typeof(RuntimeSettings).GetProperties().Where(p => p.PropertyType == typeof(string)))
                    property.SetValue(settings, Mark + property.Name);
            };
        });
        game.Frames(3);
        KorvaSDK.Language.Current = LanguageType.German;
        // Launch calls the seed again on a restart, so the second run gets the marked texts too,
        // now with the language entry already saved.
        game.Restart().Frames(3);
        // Without this check an empty log would let the next assertion pass without testing
        // anything.
        Assert.NotEmpty(game.Logs.Lines);
        Assert.DoesNotContain(game.Logs.Texts, t => t.Contains(Mark));
    }

    [Fact]
    public void MissingSettingsStopTheStartUp()
    {
        // No load steps are given, so nothing registers the bootstrap settings, and calling
        // Initialize by hand has to throw rather than carry on with defaults.
        using var runtime = new GameRuntime(new GameOptions { SceneTable = new SceneTable([new SceneDefinition("A", _ => { })]) });
        Assert.Throws<InvalidOperationException>(Bootstrap.Initialize);
    }
}

public class GameSdkSettingsTests
{
    [Fact]
    public void TheGamesOwnSettingsStartTheSdkWithItsPauseTemplate()
    {
        // Declared before the runtime because using variables are disposed in reverse order: the
        // collector outlives the game and hears its shutdown too.
        using var logs = new LogCollector();
        using var runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("A", _ => { })]),
            RunOnLoad = Skyramp.Content.GameContent.RunOnLoad,
            ProjectContext = Skyramp.Content.GameContent.ProjectContext,
        });
        runtime.Start();

        Assert.Contains("BootstrapFactory: Custom pause template load success.", logs.Texts);
        Assert.NotNull(runtime.ProjectContainer.Resolve<Skyramp.Game.SaveLoadManager>());
        // Losing and regaining focus is the shortest way to see that the started SDK really drives
        // the engine's suspended state.
        runtime.SetFocus(false);
        Assert.True(Time.Suspended);
        runtime.SetFocus(true);
        Assert.False(Time.Suspended);
    }
}
