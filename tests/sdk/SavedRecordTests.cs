/*
 * Pins down the text form and the write rules of the saved preferences. KorvaSDK.Prefs keeps its
 * entries in memory and stores them as one JSON object under "json-data"; other containers are
 * records of their own. Tests either read the stored text through game.Record or plant a text in
 * MemoryPersistence before the harness starts. Restart makes the SDK load again, which separates
 * what was stored from what was merely in memory.
 */
using System.Globalization;
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class SavedRecordTests
{
    /// <summary>
    /// German and Russian write a decimal comma, which would turn 12.5 into broken JSON if numbers
    /// followed the culture.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    public void RecordHasItsExactTextFormUnderAnyCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = new SdkHarness();
            var prefs = KorvaSDK.Prefs;
            // Clears entries made during start-up, since the whole record is compared below.
            prefs.DeleteAll();
            prefs.SetInt("levelsUnlocked", 3, true);
            prefs.SetInt("money", 150, true);
            prefs.SetBool("IsFirstTrain", false, true);
            prefs.SetFloat("playerPosX", 12.5f, true);
            prefs.SetString("selectedCarId", "Ziguli", true);
            prefs.SetFloat("whole", 1f, true);
            prefs.SetFloat("tiny", 1e-7f, true);
            prefs.SetFloat("third", 1f / 3f, true);
            prefs.SetString("plus", ">>>?", true);

            // Entries keep the order in which they were set. Texts are stored as Base64, and a
            // whole float keeps its ".0", so 1 is written as 1.0.
            Assert.Equal("{\"levelsUnlocked\":3,\"money\":150,\"IsFirstTrain\":false,\"playerPosX\":12.5,\"selectedCarId\":\"WmlndWxp\","
                + "\"whole\":1.0,\"tiny\":1E-07,\"third\":0.33333334,\"plus\":\"Pj4+Pw==\"}", game.Record);
        }
        finally
        {
            // Restored even when an assert fails, so that later code on this thread does not run
            // under the test's culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void HandWrittenRecordLoadsAndUnknownKeysSurviveAWrite()
    {
        var persistence = new MemoryPersistence();
        // The record holds shapes the setters do not produce: nested objects, lists, null, a
        // number written as 2.50 and one too large for a long.
        persistence.Stored["json-data"] = """
            {
              "levelsUnlocked": 4, "playerPosX": 12.5, "IsFirstTrain": false, "selectedCarId": "WmlndWxp",
              "future": {"a": [1, 2.50, "x"]}, "list": [true, null], "nothing": null, "huge": 12345678901234567890
            }
            """;
        using var game = new SdkHarness(persistence);
        var prefs = KorvaSDK.Prefs;

        Assert.Equal(4, prefs.GetInt("levelsUnlocked", 1));
        Assert.Equal(12.5f, prefs.GetFloat("playerPosX", 0f));
        Assert.False(prefs.GetBool("IsFirstTrain", true));
        Assert.Equal("Ziguli", prefs.GetString("selectedCarId", ""));

        Assert.True(prefs.SetInt("money", 7, true));
        // Unknown entries come back with their number text intact, 2.50 included; the layout
        // becomes compact and the new key goes last.
        Assert.Equal("{\"levelsUnlocked\":4,\"playerPosX\":12.5,\"IsFirstTrain\":false,\"selectedCarId\":\"WmlndWxp\","
            + "\"future\":{\"a\":[1,2.50,\"x\"]},\"list\":[true,null],\"nothing\":null,\"huge\":12345678901234567890,\"money\":7}",
            game.Record);
    }

    [Fact]
    public void OnlyRealImportantChangesWrite()
    {
        using var game = new SdkHarness();
        var prefs = KorvaSDK.Prefs;

        Assert.True(prefs.SetInt("money", 5, true));
        var written = game.Record;
        // The result says whether a write took place: an equal value gives false, and so does a
        // change not marked important.
        Assert.False(prefs.SetInt("money", 5, true));
        Assert.False(prefs.SetFloat("f", 2f, false));
        Assert.Equal(written, game.Record);
        Assert.True(prefs.SetFloat("g", 2f, true));
        // The earlier unimportant change was held in memory and reaches storage along with this
        // write.
        Assert.Contains("\"f\":2.0", game.Record);
        // The sum is a different float from 2, so the refusal comes from a tolerance and not from
        // exact equality. The old value stays.
        Assert.False(prefs.SetFloat("g", 2f + 5e-7f, true));
        Assert.Equal(2f, prefs.GetFloat("g", 0f));

        game.Restart();
        prefs = KorvaSDK.Prefs;
        // Equality is judged against the loaded values too, so repeating a stored value after a
        // restart writes nothing.
        Assert.False(prefs.SetInt("money", 5, true));
        Assert.False(prefs.SetFloat("g", 2f, true));
        Assert.True(prefs.SetInt("money", 6, true));
    }

    [Fact]
    public void TextsSurviveARestartAndAnEmptyTextIsStoredEmpty()
    {
        using var game = new SdkHarness();
        KorvaSDK.Prefs.SetString("name", "Жёлтый гонщик", true);
        KorvaSDK.Prefs.SetString("empty", "", true);
        // Encoding an empty text logs an error, yet the key is still stored and reads back as
        // empty, not as the default.
        Assert.Contains(game.Logs.Lines, l => l is (LogLevel.Error, "EncodeBase64: Input string is null or empty."));

        game.Restart();
        Assert.Equal("Жёлтый гонщик", KorvaSDK.Prefs.GetString("name", ""));
        Assert.True(KorvaSDK.Prefs.HasKey("empty"));
        Assert.Equal("", KorvaSDK.Prefs.GetString("empty", "x"));
    }

    [Fact]
    public void DeletionsReachStorageOnlyWithTheNextWrite()
    {
        using var game = new SdkHarness();
        KorvaSDK.Prefs.SetInt("money", 9, true);
        KorvaSDK.Prefs.DeleteAll();
        Assert.False(KorvaSDK.Prefs.HasKey("money"));

        game.Restart();
        // The deletion was never written, so the restart brings the 9 back. Followed by Save, the
        // same deletion lasts.
        Assert.Equal(9, KorvaSDK.Prefs.GetInt("money", 0));
        KorvaSDK.Prefs.DeleteAll();
        KorvaSDK.Prefs.Save();

        game.Restart();
        Assert.Equal("{}", game.Record);
        Assert.False(KorvaSDK.Prefs.HasKey("money"));
    }

    [Fact]
    public void UnreadableRecordStartsEmptyAndIsKeptAside()
    {
        var persistence = new MemoryPersistence();
        // Cut off in the middle, so it cannot be parsed.
        persistence.Stored["json-data"] = "{\"money\": 15,";
        using var game = new SdkHarness(persistence);

        Assert.Equal(0, KorvaSDK.Prefs.GetInt("money", 0));
        Assert.Single(game.Logs.Texts, t => t.StartsWith("IsValidJSON catched an exception: ", StringComparison.Ordinal));
        KorvaSDK.Prefs.SetInt("money", 1, true);

        game.Restart();
        Assert.Equal("{\"money\":1}", game.Record);
        // The damaged text is moved to a key of its own, so the next write can replace the record
        // without losing it.
        Assert.Equal("{\"money\": 15,", game.Runtime.Prefs.GetString("json-data.unreadable"));
    }

    /// <summary>
    /// The first two are valid JSON but not objects, and the last holds no JSON; each must behave
    /// like an empty store.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("")]
    public void RecordThatIsNoObjectGivesAnEmptyStore(string text)
    {
        var persistence = new MemoryPersistence();
        persistence.Stored["json-data"] = text;
        using var game = new SdkHarness(persistence);
        Assert.False(KorvaSDK.Prefs.HasKey("money"));
        Assert.Equal(3, KorvaSDK.Prefs.GetInt("money", 3));
    }

    [Fact]
    public void BadStoredValuesAreLoggedAndReadAsTheDefault()
    {
        var persistence = new MemoryPersistence();
        // Each entry fails in its own way for at least one getter: wrong kind, bad Base64, or out
        // of range, as 12345678901 is for an int and 1e300 for a float.
        persistence.Stored["json-data"] = "{\"notBase64\":\"%%%\",\"text\":\"abc\",\"big\":12345678901,\"obj\":{\"a\":1},"
            + "\"badObject\":\"e30=\",\"huge\":1e300,\"flag\":\"True\",\"half\":2.5}";
        using var game = new SdkHarness(persistence);
        var prefs = KorvaSDK.Prefs;

        Assert.Equal("d", prefs.GetString("notBase64", "d"));
        Assert.Equal("d", prefs.GetString("big", "d"));
        Assert.Equal(-1, prefs.GetInt("text", -1));
        Assert.Equal(-1, prefs.GetInt("big", -1));
        Assert.Equal(-1, prefs.GetInt("obj", -1));
        Assert.Equal(-1f, prefs.GetFloat("huge", -1f));
        Assert.Equal(7, prefs.GetObject("badObject", 7));
        Assert.Equal(7, prefs.GetObject("notBase64", 7));
        // The last two are converted, not refused: the text "True" reads as true and 2.5 reads as
        // the int 2.
        Assert.True(prefs.GetBool("flag", false));
        Assert.Equal(2, prefs.GetInt("half", 0));
        // Eight reads above fell back to their default, and each is expected to leave a warning or
        // an error.
        Assert.True(game.Logs.Lines.Count(l => l.level is LogLevel.Warning or LogLevel.Error) >= 8);
    }

    [Fact]
    public void NonFiniteFloatIsRefusedSoTheRecordStaysReadable()
    {
        using var game = new SdkHarness();
        KorvaSDK.Prefs.SetFloat("speed", 3f, true);
        // JSON has no form for NaN or infinity, so writing one would make the whole record
        // unreadable at the next start. The stored 3 is kept.
        Assert.False(KorvaSDK.Prefs.SetFloat("speed", float.NaN, true));
        Assert.False(KorvaSDK.Prefs.SetFloat("speed", float.PositiveInfinity, true));
        Assert.Equal("{\"speed\":3.0}", game.Record);
    }

    [Fact]
    public void ContainersAreSeparateRecordsAndTheRootIsJsonData()
    {
        using var game = new SdkHarness();
        // Asking twice for a container gives the same object, so two callers cannot hold differing
        // copies of one record.
        Assert.Same(KorvaSDK.Prefs["json-data"], KorvaSDK.Prefs["json-data"]);
        KorvaSDK.Prefs["json-data"].SetInt("a", 1, true);
        KorvaSDK.Prefs["other"].SetObject("b", new[] { "x" }, true);

        // The root and the "json-data" container share their entries, while "b" in "other" stays
        // invisible from the root.
        Assert.Equal(1, KorvaSDK.Prefs.GetInt("a", 0));
        Assert.False(KorvaSDK.Prefs.HasKey("b"));
        Assert.Equal(["x"], KorvaSDK.Prefs["other"].GetObject("b", Array.Empty<string>()));
        // An object is stored as the Base64 of its JSON, here the array with the single text x.
        Assert.Equal("{\"b\":\"WyJ4Il0=\"}", game.Runtime.Prefs.GetString("other"));
    }
}
