/*
 * Starts the game on hand-made prefs files and checks what it reads, sets aside and writes back.
 * Each entry of Cases pairs the files laid down before the start with a check, and CaseNames feeds
 * the keys to the single theory, which looks the case up by name, runs some frames, runs the check
 * and then searches the log for a failed save. Checks that call Restart show that a value reached
 * the stored file and was not merely held in memory.
 */
using System.Text;
using System.Text.Json;
using Skyramp.Engine;

namespace Skyramp.Tests.Game.Save;

/// <summary>
/// The saved record as it may be found on disk after a crash, a bad edit or another tool: the game starts, plays
/// and saves on, and nothing that was stored is dropped without a copy.
/// </summary>
public class DamagedRecordTests
{
    const string GoodRecord = "{\"money\":4242,\"IsFirstTrain\":false}";

    /// <summary>prefs.json holding <paramref name="record"/> as the text of "json-data", beside other entries.</summary>
    static byte[] PrefsFile(string record, params (string key, string value)[] more)
    {
        var entries = new Dictionary<string, string> { ["json-data"] = record };
        foreach (var (key, value) in more)
            entries[key] = value;
        // The record is written as a JSON string inside the outer JSON object, so its quotes are
        // escaped. A cut-off record such as {"money": 15, therefore still sits in a well-formed
        // file, and only the inner text is damaged.
        return JsonSerializer.SerializeToUtf8Bytes(entries);
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    sealed record Case(Dictionary<string, byte[]> Files, Action<TestGame> Check);

    static readonly Dictionary<string, Case> Cases = new()
    {
        ["bad UTF-8 in a text: the previous copy is read and the file set aside"] = new(
            new() { ["prefs.json"] = [.. "{\"json-data\": \""u8, 0xff, .. "\"}"u8], ["prefs.json.bak"] = PrefsFile(GoodRecord) },
            game =>
            {
                // A byte 0xff never occurs in valid UTF-8, so 4242 can only have come from the
                // .bak file.
                Assert.Equal(4242, game.Save.GetCurrentMoney());
                Assert.Equal([.. "{\"json-data\": \""u8, 0xff, .. "\"}"u8], File.ReadAllBytes(Path.Combine(game.DataDir, "prefs.json.damaged-1")));
            }),
        ["bad UTF-8 in a name"] = new(
            new() { ["prefs.json"] = [.. "{\"json-"u8, 0xc3, 0x28, .. "data\": \"{}\"}"u8], ["prefs.json.bak"] = PrefsFile(GoodRecord) },
            game => Assert.Equal(4242, game.Save.GetCurrentMoney())),
        ["a number beyond a double reads as the default and saving goes on"] = new(
            new() { ["prefs.json"] = PrefsFile("{\"money\":1e400,\"levelsUnlocked\":3,\"IsFirstTrain\":false}") },
            game =>
            {
                // 1e400 is above the largest double, about 1.8e308. Only that field falls back to
                // 0; levelsUnlocked in the same record still reads as 3.
                Assert.Equal(0, game.Save.GetCurrentMoney());
                Assert.Equal(3, game.Save.LoadLevelProgress());
                // The sum starts from the default, 0 + 5, and the restart shows that the
                // unreadable number did not block the write.
                game.Save.AddMoney(5);
                game.Restart();
                Assert.Equal(5, game.Save.GetCurrentMoney());
                Assert.Equal(3, game.Save.LoadLevelProgress());
            }),
        ["a record that is an object: the whole file is copied before it starts empty"] = new(
            new() { ["prefs.json"] = Bytes("{\"json-data\":{\"money\":4242}}") },
            game =>
            {
                Assert.Equal(0, game.Save.GetCurrentMoney());
                // The copy must match the file character for character, since the game itself goes
                // on with an empty record.
                Assert.Equal("{\"json-data\":{\"money\":4242}}", File.ReadAllText(Path.Combine(game.DataDir, "prefs.json.damaged-1")));
            }),
        ["a record that is a number is kept under json-data.unreadable"] = new(
            new() { ["prefs.json"] = Bytes("{\"json-data\":12}") },
            game =>
            {
                // Storing new money replaces the record, so the old value has to be moved to its
                // own key, as the text 12, or this write would lose it.
                game.Save.AddMoney(1);
                game.Restart();
                Assert.Equal(1, game.Save.GetCurrentMoney());
                Assert.Equal("12", game.Runtime.Prefs.GetString("json-data.unreadable"));
            }),
        ["a second unreadable record is kept beside the first"] = new(
            new() { ["prefs.json"] = PrefsFile("{\"money\": 15,", ("json-data.unreadable", "{\"money\": 9,")) },
            game =>
            {
                game.Save.AddMoney(1);
                game.Restart();
                // The older text keeps its key and the newer one gets the suffix -2, so neither
                // overwrites the other.
                Assert.Equal("{\"money\": 9,", game.Runtime.Prefs.GetString("json-data.unreadable"));
                Assert.Equal("{\"money\": 15,", game.Runtime.Prefs.GetString("json-data.unreadable-2"));
            }),
        ["a null under a game key is replaced by the next store"] = new(
            new() { ["prefs.json"] = PrefsFile("{\"IsFirstTrain\":null,\"selectedCarId\":null,\"money\":null}") },
            game =>
            {
                game.Save.EndTraining();
                game.Save.AddMoney(7);
                game.Save.SaveSelectedModeMenu("city");
                game.Restart();
                Assert.False(game.Save.IsFirstTrain());
                Assert.Equal(7, game.Save.GetCurrentMoney());
                // Nothing in this case selects a car, so the null itself has to read as the
                // default id.
                Assert.Equal("Ziguli", game.Save.GetSelectedCarId());
            }),
        ["coins saturate at the ends of the int range"] = new(
            new() { ["prefs.json"] = PrefsFile("{\"money\":2147483000,\"IsFirstTrain\":false}") },
            game =>
            {
                // 2147483000 + 1000 is 2147484000, past int.MaxValue (2147483647), so the sum must
                // stop there and not wrap round to a negative balance. The deduction below does
                // the same at the low end: -2147483000 - 1000 stops at -2147483648.
                game.Save.AddMoney(1000);
                Assert.Equal(int.MaxValue, game.Save.GetCurrentMoney());
                game.Save.SetMoneyValue(-2147483000);
                game.Save.DeductMoney(1000);
                game.Restart();
                Assert.Equal(int.MinValue, game.Save.GetCurrentMoney());
            }),
    };

    /// <summary>
    /// Names travel through the theory data because Case is private and could not appear in the
    /// type of a public member.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory, MemberData(nameof(CaseNames))]
    public void TheGameStartsPlaysAndSavesOn(string name)
    {
        var c = Cases[name];
        using var game = TestGame.Start(files: c.Files);
        game.Frames(30);
        c.Check(game);
        // These frames give anything the check left pending time to be written, and to log a
        // failure, before the log is searched.
        game.Frames(5);
        Assert.DoesNotContain(game.Logs.Lines, l => l.text.Contains("could not be saved", StringComparison.Ordinal));
    }
}
