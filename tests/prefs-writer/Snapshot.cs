namespace Skyramp.PrefsWriter;

/// <summary>
/// The entries of snapshot number N. Every entry depends on N, so a file that mixes two snapshots, or lost its end,
/// cannot pass for a whole one. Large enough (about 30 KB) that a kill often lands inside a write.
/// </summary>
public static class Snapshot
{
    public const int Width = 300;

    public static Dictionary<string, object> For(long counter)
    {
        var entries = new Dictionary<string, object> { ["counter"] = counter };
        for (var k = 0; k < Width; k++)
        {
            entries[$"name-{k}"] = $"snapshot {counter}, entry {k}";
            entries[$"int-{k}"] = counter * 1000 + k;
            entries[$"float-{k}"] = counter + k / 8.0;
        }
        return entries;
    }
}
