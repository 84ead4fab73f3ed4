/*
 * Runs the preferences file in real temporary folders and checks what is left on disk after
 * ordinary writes, damaged input, refused writes and exit. Write only hands a snapshot to a writer
 * thread, so a test must call Flush or Dispose, or wait on a signal from its file system, before
 * it can rely on the result. Another PrefsFile on the same path then acts as the next launch,
 * because Load is what chooses between the main file and its backup. RefusingFiles and HeldFiles
 * wrap the real disk to fail or pause the writer at a chosen moment.
 */
using System.Globalization;
using System.Text;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class PrefsFileTests
{
    // Generous bound for the writer thread, only so that a broken writer fails the test instead of hanging it.
    static readonly TimeSpan WriterBound = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Log is shared by the whole process, so the sink adds itself on construction and has to be
    /// disposed, or it would go on collecting lines from later tests.
    /// </summary>
    sealed class LogLines : ILogSink, IDisposable
    {
        public readonly List<string> Lines = [];

        public LogLines() => Log.AddSink(this);

        public void Write(LogLevel level, string text)
        {
            // The writer thread can log while the test is counting, so both sides take the same
            // lock.
            lock (Lines) Lines.Add(text);
        }

        public int Count(string part)
        {
            lock (Lines) return Lines.Count(l => l.Contains(part, StringComparison.Ordinal));
        }

        public void Dispose() => Log.RemoveSink(this);
    }

    static GameRuntime StartGame(PrefsFile file)
    {
        var game = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("Empty", _ => { })]),
            PrefsPersistence = file,
        });
        game.Start();
        return game;
    }

    /// <summary>
    /// Values are compared as boxed objects, so whole numbers must be passed as long, the type Load
    /// gives back: a boxed 7 does not equal a boxed 7L.
    /// </summary>
    static Dictionary<string, object> Entries(params (string key, object value)[] pairs) =>
        pairs.ToDictionary(p => p.key, p => p.value);

    /// <summary>
    /// The flush makes each call a write of its own. Without it, two quick calls could collapse
    /// into one and leave no earlier file to become the backup.
    /// </summary>
    static void WriteNow(PrefsFile file, Dictionary<string, object> entries)
    {
        file.Write(entries);
        file.Flush();
    }

    [Fact]
    public void EntriesSurviveARestartUnderACommaDecimalCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        var threadDefault = CultureInfo.DefaultThreadCurrentCulture;
        var russian = CultureInfo.GetCultureInfo("ru-RU");
        // Checks the premise: if this culture used a dot, the test would pass without proving
        // anything.
        Assert.Equal(",", russian.NumberFormat.NumberDecimalSeparator);
        // The first property covers this thread, the second covers threads that set no culture of
        // their own, such as the writer.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = russian;
        try
        {
            using var folder = new TempFolder();
            var path = folder.File("prefs.json");
            using (var file = new PrefsFile(path))
            using (var game = StartGame(file))
            {
                Prefs.SetFloat("volume", 0.75f);
                Prefs.SetFloat("whole", 2f);
                Prefs.SetFloat("tiny", 1.5e-7f);
                Prefs.SetInt("coins", -1234567);
                Prefs.SetString("json-data", "{\"level\": 3, \"name\": \"Тест\"}");
                game.Tick(1f / 60f);
            }
            // Nothing waits between the game's exit and this read: the exit itself waited for the writer.
            var text = File.ReadAllText(path);
            Assert.Contains("0.75", text, StringComparison.Ordinal);
            Assert.DoesNotContain("0,75", text, StringComparison.Ordinal);

            using var again = new PrefsFile(path);
            var loaded = again.Load();
            // A float with no fraction must still come back as a double, so the file has to tell
            // 2f from an integer such as coins.
            Assert.IsType<double>(loaded["whole"]);
            Assert.IsType<long>(loaded["coins"]);
            var store = new PrefsStore(again);
            // Compared without a tolerance: the trip from float to text to double and back to
            // float must lose nothing.
            Assert.Equal(0.75f, store.GetFloat("volume"));
            Assert.Equal(2f, store.GetFloat("whole"));
            Assert.Equal(1.5e-7f, store.GetFloat("tiny"));
            Assert.Equal(-1234567, store.GetInt("coins"));
            Assert.Equal("{\"level\": 3, \"name\": \"Тест\"}", store.GetString("json-data"));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would run under the Russian
            // culture.
            CultureInfo.CurrentCulture = culture;
            CultureInfo.DefaultThreadCurrentCulture = threadDefault;
        }
    }

    /// <summary>
    /// Each row names a kind of damage and gives the main file's bytes; null means that no main
    /// file is written.
    /// </summary>
    public static TheoryData<string, byte[]?> DamagedMains => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\n  \"coins\": 12,\n  \"name\": \"ab") },
        { "garbage", [0x00, 0xff, 0x13, 0x37, 0xfe, 0x00] },
        { "empty", [] },
        { "not an object", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        // Well-formed JSON around bytes that are not UTF-8, in a value and in a name.
        { "bad UTF-8 in a text", [.. "{\"json-data\": \""u8, 0xff, .. "\"}"u8] },
        { "bad UTF-8 in a name", [.. "{\"co"u8, 0xc3, 0x28, .. "ins\": 1}"u8] },
        { "missing", null },
    };

    [Theory, MemberData(nameof(DamagedMains))]
    public void ADamagedOrMissingFileLoadsThePreviousCopyAndIsSetAside(string what, byte[]? main)
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        // Only the backup holds these values, so loading them proves that the fallback was taken.
        File.WriteAllText(path + ".bak", "{\"coins\": 7, \"name\": \"old\"}");
        if (main != null)
            File.WriteAllBytes(path, main);
        // A file set aside by an earlier run keeps its name: the new one takes the next.
        File.WriteAllText(path + ".damaged-1", "earlier");

        var loaded = new PrefsFile(path).Load();

        Assert.Equal(Entries(("coins", 7L), ("name", "old")), loaded);
        Assert.False(File.Exists(path), what);
        Assert.Equal("earlier", File.ReadAllText(path + ".damaged-1"));
        // The damaged bytes must be kept unchanged under the next free number, 2, as 1 is taken. A
        // missing file leaves nothing to set aside.
        if (main != null)
            Assert.Equal(main, File.ReadAllBytes(path + ".damaged-2"));
        else
            Assert.False(File.Exists(path + ".damaged-2"));
    }

    [Fact]
    public void EachWriteKeepsThePreviousFileAsTheBackupAndSyncsTheFolderAfterTheRenames()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        var files = new RefusingFiles();
        using var file = new PrefsFile(path, files);
        WriteNow(file, Entries(("coins", 1L)));
        WriteNow(file, Entries(("coins", 2L)));

        Assert.Equal(Entries(("coins", 2L)), new PrefsFile(path).Load());
        Assert.Equal(Entries(("coins", 1L)), new PrefsFile(path + ".bak").Load());
        Assert.False(File.Exists(path + ".tmp"));
        // Steps name the destination of each move. The first write finds no old file, so it makes
        // one move and one sync. The second moves the old file to .bak, then the new one into
        // place, and syncs once after both.
        Assert.Equal(["move prefs.json", "sync", "move prefs.json.bak", "move prefs.json", "sync"], files.Steps);
    }

    [Fact]
    public void EntriesOfAKindTheFileCannotHoldAreLeftOutAndTheWholeFileIsCopiedFirst()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        // An object, a boolean and a number beyond the range of double (about 1.8e308) cannot be
        // held; only coins can.
        var text = "{\"json-data\": {\"money\": 4242}, \"flag\": true, \"far\": 1e400, \"coins\": 3}";
        File.WriteAllText(path, text);
        File.WriteAllText(path + ".damaged-1", "earlier");
        using var log = new LogLines();

        var loaded = new PrefsFile(path).Load();

        Assert.Equal(Entries(("coins", 3L)), loaded);
        Assert.Equal(text, File.ReadAllText(path + ".damaged-2"));
        // Unlike a file that cannot be parsed, this one stays in place, and the set-aside file is
        // a copy.
        Assert.Equal(text, File.ReadAllText(path));
        Assert.Equal(1, log.Count("(json-data, flag, far)"));
    }

    [Theory]
    [InlineData(RefusingFiles.Step.Write)]
    [InlineData(RefusingFiles.Step.Rename)]
    public void ARefusedWriteIsLoggedOnceKeepsTheOldFileAndSucceedsOnRetry(RefusingFiles.Step step)
    {
        using var folder = new TempFolder();
        using var log = new LogLines();
        var path = folder.File("prefs.json");
        var files = new RefusingFiles { RefusedStep = step };
        // The short delay lets several retries happen within the test's time limit.
        using var file = new PrefsFile(path, files, retryDelay: TimeSpan.FromMilliseconds(1));
        WriteNow(file, Entries(("coins", 1L)));

        files.Refuse = true;
        file.Write(Entries(("coins", 2L)));
        // Three refusals mean two retries after the first failure, so a message logged on every
        // attempt would be counted more than once below.
        for (var attempt = 0; attempt < 3; attempt++)
            Assert.True(files.Refusals.Wait(WriterBound, TestContext.Current.CancellationToken), "the writer retries");
        Assert.Equal(Entries(("coins", 1L)), new PrefsFile(path, files).Load());
        Assert.Equal(1, log.Count("could not be saved"));

        // Uses up the rename signalled by the first write, so that the wait below can end only on
        // a rename made after refusals stop.
        while (files.Renames.Wait(0, TestContext.Current.CancellationToken)) { }
        files.Refuse = false;
        Assert.True(files.Renames.Wait(WriterBound, TestContext.Current.CancellationToken), "the writer retries once the disk takes writes again");
        // The rename just seen may be only the move to .bak; the flush waits for the rest of the
        // save.
        file.Flush();
        Assert.Equal(Entries(("coins", 2L)), new PrefsFile(path, files).Load());
        Assert.Equal(1, log.Count("saved to " + path + " again"));
    }

    [Fact]
    public void AtExitARefusedWriteLeavesTheOldFileAndReturns()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        var files = new RefusingFiles();
        // With an hour between retries, Dispose can return in reasonable time only if it does not
        // sit out the delay.
        var file = new PrefsFile(path, files, retryDelay: TimeSpan.FromHours(1));
        WriteNow(file, Entries(("coins", 1L)));
        files.Refuse = true;
        file.Write(Entries(("coins", 2L)));

        file.Dispose();

        Assert.Equal(Entries(("coins", 1L)), new PrefsFile(path).Load());
    }

    /// <summary>Holds the first write until released, to show what happens to snapshots handed over meanwhile.</summary>
    sealed class HeldFiles : IFileSystem
    {
        public readonly ManualResetEventSlim Release = new();
        public readonly ManualResetEventSlim FirstWriteStarted = new();
        public readonly List<long> Written = [];

        public byte[]? ReadAll(string path) => DiskFileSystem.Instance.ReadAll(path);
        public bool Exists(string path) => DiskFileSystem.Instance.Exists(path);
        public void Move(string from, string to, bool overwrite) => DiskFileSystem.Instance.Move(from, to, overwrite);
        public void Delete(string path) => DiskFileSystem.Instance.Delete(path);
        public void SyncFolder(string path) => DiskFileSystem.Instance.SyncFolder(path);

        public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            // Signalled before blocking, so the test knows that the writer holds a snapshot.
            // Release stays set once opened, so later writes pass straight through.
            FirstWriteStarted.Set();
            Release.Wait();
            lock (Written)
                Written.Add((long)PrefsJson.Parse(bytes.ToArray(), out _)!["n"]);
            DiskFileSystem.Instance.WriteDurably(path, bytes);
        }
    }

    [Fact]
    public void SnapshotsHandedOverDuringAWriteCollapseIntoTheNewest()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.json");
        var files = new HeldFiles();
        using var file = new PrefsFile(path, files);
        file.Write(Entries(("n", 1L)));
        // Without this wait, a later snapshot could replace the first before the writer took it,
        // and 1 might never be written.
        Assert.True(files.FirstWriteStarted.Wait(WriterBound, TestContext.Current.CancellationToken));
        for (var n = 2L; n <= 10; n++)
            file.Write(Entries(("n", n)));

        files.Release.Set();
        file.Flush();

        // Snapshots 2 to 9 were each replaced while the first write was held, so ten calls lead to
        // two writes.
        Assert.Equal([1L, 10L], files.Written);
        Assert.Equal(Entries(("n", 10L)), new PrefsFile(path).Load());
    }
}
