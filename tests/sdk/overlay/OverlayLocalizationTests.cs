/*
 * Follows a text from its table to the screen. The first two tests check the lookups on hand-made
 * data: which member and which font a language reads, and what a missing key gives. The third
 * holds the game's own table, put in place by OverlayLook.Apply, to the list of keys and to the
 * languages the game offers. The last publishes language events on a running overlay's bus and
 * checks the buttons shown, the countdown's text and the fonts in the shared styles.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Tests.Sdk.Overlay;

public class OverlayLocalizationTests
{
    /// <summary>
    /// Each key listed here must have an entry in the game's table, or the table test fails on its
    /// null check.
    /// </summary>
    static readonly string[] Keys =
    [
        "PauseStartsIn", "AdStartsIn", "LoadingAds", "WaitingPurchase", "Interstitial", "Close", "Rewarded", "Success", "Cancel",
        "Purchase", "PurchaseWithConsume", "PurchaseWithoutConsume", "AdsNotReady", "Continue", "ReturnToGame", "RewardedError",
        "TakeReward", "PauseMessage", "PauseTapContinueMessage",
    ];

    [Fact]
    public void EveryLanguageReadsItsOwnMemberAndUnknownOnesReadEnglish()
    {
        // Each value is the name of its LanguageType member, so the loop below can expect
        // language.ToString(). A new enum member that has no text here fails that loop.
        var text = new LocalizationText
        {
            Key = "k",
            englishValue = "English",
            russianValue = "Russian",
            japaneseValue = "Japanese",
            chineseValue = "Chinese",
            turkishValue = "Turkish",
            hindiValue = "Hindi",
            koreanValue = "Korean",
            portuguese = "Portuguese",
            indonesian = "Indonesian",
            german = "German",
            spanish = "Spanish",
            italian = "Italian",
            ukrainian = "Ukrainian",
            polish = "Polish",
            french = "French",
        };
        foreach (var language in Enum.GetValues<LanguageType>())
            Assert.Equal(language.ToString(), text[language]);
        // 99 is outside the enum and stands for any language the lookup has no case for.
        Assert.Equal("English", text.GetStringFromLanguage((LanguageType)99));

        // Two entries share the key "k", and the lookup must return the first of them.
        var table = new LocalizationTable { Texts = [text, new LocalizationText { Key = "k", englishValue = "second" }] };
        Assert.Same(text, table["k"]);
        Assert.Equal("Hindi", table["k", LanguageType.Hindi]);
        Assert.Null(table["missing"]);
        // With a language given, a missing key comes back as the text itself, while the lookup by
        // key alone gives null.
        Assert.Equal("missing", table["missing", LanguageType.Russian]);
    }

    [Fact]
    public void TheFontFollowsTheScriptOfTheLanguage()
    {
        var faces = Enumerable.Range(0, 4).Select(_ => SkiaSharp.SKTypeface.CreateDefault()).ToArray();
        var fonts = new LocalizationFonts { baseFont = faces[0], japaneseFont = faces[1], chineseFont = faces[2], koreanFont = faces[3] };
        Assert.Same(faces[1], fonts[LanguageType.Japanese]);
        Assert.Same(faces[2], fonts.GetFontFromLanguage(LanguageType.Chinese));
        Assert.Same(faces[3], fonts[LanguageType.Korean]);
        // Russian and English have no face of their own here and read baseFont.
        Assert.Same(faces[0], fonts[LanguageType.Russian]);
        Assert.Same(faces[0], fonts[LanguageType.English]);
    }

    [Fact]
    public void TheGamesTableHoldsEveryKeyInEachOfItsLanguagesAndTheSdksOthersReadEnglish()
    {
        var assets = new RuntimeAssets();
        OverlayLook.Apply(assets);
        var table = assets.Localization.Table;
        foreach (var key in Keys)
        {
            var text = table[key];
            Assert.NotNull(text);
            Assert.False(string.IsNullOrWhiteSpace(text.englishValue), key);
            // Equal texts would mean the Russian one is missing and has fallen back to English, or
            // was never translated.
            Assert.NotEqual(text.englishValue, text.russianValue);
            // The languages the game offers must each have a text that differs from English; the
            // SDK's other languages must fall back to it.
            var offered = Translations.All.Select(l => l.Sdk.Type).ToHashSet();
            foreach (var language in offered.Where(l => l != LanguageType.English))
                Assert.False(string.IsNullOrWhiteSpace(text[language]) || text[language] == text.englishValue, $"{key} in {language}");
            foreach (var language in Enum.GetValues<LanguageType>().Where(l => !offered.Contains(l)))
                Assert.Equal(text.englishValue, text[language]);
        }
        // The seconds keep to their word.
        Assert.Contains("\u00A0[...]", table["PauseStartsIn", LanguageType.Russian], StringComparison.Ordinal);
        Assert.Contains("\u00A0[...]", table["AdStartsIn", LanguageType.German], StringComparison.Ordinal);
    }

    [Fact]
    public void ALanguageEventChangesTextsAndFontsWhileModulesWithoutOneKeepTheirStyles()
    {
        using var overlay = new OverlayFixture(editor: true);
        var russianFace = SkiaSharp.SKTypeface.CreateDefault();
        // The new font reaches the styles with the next language event, so it is set before
        // Russian is published.
        overlay.Assets.Localization.Fonts = overlay.Assets.Localization.Fonts with { baseFont = russianFace };
        overlay.Bus.Publish(AdsMasterEvent.invokeRewarded);
        overlay.Frames(1);
        Assert.True(overlay.Shows("Give the reward"));

        // The popup stays open across the language events; no second request is published, so its
        // buttons must change their text in place.
        overlay.Bus.Publish(new LanguageMasterEvent(LanguageType.Russian));
        overlay.Frames(1);
        Assert.True(overlay.Shows("Выдать награду"));
        Assert.True(overlay.Shows("Отмена"));
        Assert.Same(russianFace, overlay.Assets.GreenButtonStyle.style.Font);
        Assert.Same(russianFace, overlay.Assets.NotificationStyle.style.Font);
        // The shadow's style was given no font, and a language change must leave it so.
        Assert.Null(overlay.Assets.ShadowStyle.style.Font);

        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(2, 0));
        // No frame runs between the event and this check: the text is composed while the event is
        // handled, with 2 put in place of [...].
        Assert.Equal("Пауза через\u00A02", overlay.Countdown.notificationText);
        overlay.Bus.Publish(new LanguageMasterEvent(LanguageType.Turkish));
        overlay.Frames(1);
        Assert.True(overlay.Shows("Ödülü ver"));
        // The game has no Korean texts, so the button goes back to the English one.
        overlay.Bus.Publish(new LanguageMasterEvent(LanguageType.Korean));
        overlay.Frames(1);
        Assert.True(overlay.Shows("Give the reward"));
    }
}
