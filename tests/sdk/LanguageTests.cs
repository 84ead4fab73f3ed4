/*
 * Follows the language choice through its three sources: the system language, the stored choice
 * and, in the editor, the settings. The seed callback sets the system values when the harness is
 * built, since the language is settled at start.
 */
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class LanguageTests
{
    /// <summary>
    /// An unlisted code such as "be" falls back to English. A suffix is not simply cut off: "pt-BR"
    /// gives Portuguese, but "zh-Hans" gives English although "zh" is known.
    /// </summary>
    [Theory]
    [InlineData("be", LanguageType.English)]
    [InlineData("uk", LanguageType.Ukrainian)]
    [InlineData("zh", LanguageType.Chinese)]
    [InlineData("zh-Hans", LanguageType.English)]
    [InlineData("pt-BR", LanguageType.Portuguese)]
    public void WithoutAStoredChoiceTheSystemLanguageIsUsed(string system, LanguageType expected)
    {
        using var game = new SdkHarness(seed: s => s.SystemLanguage = system);
        Assert.Equal(expected, KorvaSDK.Language.Current);
    }

    [Fact]
    public void AWrittenLanguageIsReadBackAfterARestart()
    {
        using var game = new SdkHarness(seed: s => s.SystemLanguage = "ru");
        KorvaSDK.Language.Current = LanguageType.German;
        Assert.Contains("KorvaSDK: Language is Russian.", game.Logs.Texts);
        Assert.Contains("EngineLanguage: Language set to German.", game.Logs.Texts);
        // The platform's name is Unknown in this build; the value is the Base64 of the JSON number of the system code.
        Assert.Contains("\"Unknown-language-current\":\"MTU=\"", game.Record);

        // The system language was seeded as Russian, so German after the restart can come only
        // from the stored record.
        game.Restart();
        Assert.Equal(LanguageType.German, KorvaSDK.Language.Current);
    }

    [Fact]
    public void InTheEditorTheSettingsLanguageAnswers()
    {
        using var game = new SdkHarness(seed: s =>
        {
            s.SystemLanguage = "ru";
            s.IsEditor = true;
        });
        Assert.Equal(LanguageType.English, KorvaSDK.Language.Current);
        KorvaSDK.Language.Current = LanguageType.Polish;
        Assert.Equal(LanguageType.Polish, KorvaSDK.Language.Current);
    }
}
