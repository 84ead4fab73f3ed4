namespace Skyramp.Engine;

/// <summary>
/// Texts by key and locale, for one part of the game ("UI", "Hints"...). Parsed from tab-separated lines: a header
/// "key, then one locale code per column", then one key per line; "\n" in a cell is a line break.
/// </summary>
public sealed class StringTable(string name)
{
    readonly Dictionary<string, Dictionary<string, string>> _byLocale = [];

    public string Name { get; } = name;
    public IEnumerable<string> Locales => _byLocale.Keys;

    public void Set(string locale, string key, string value)
    {
        if (!_byLocale.TryGetValue(locale, out var entries))
            _byLocale[locale] = entries = [];
        entries[key] = value;
    }

    public bool TryGet(string locale, string key, out string value)
    {
        value = "";
        return _byLocale.TryGetValue(locale, out var entries) && entries.TryGetValue(key, out value!);
    }

    /// <summary>The keys that have a text in <paramref name="locale"/>.</summary>
    public IEnumerable<string> Keys(string locale) =>
        _byLocale.TryGetValue(locale, out var entries) ? entries.Keys : [];

    public bool HasKey(string key)
    {
        foreach (var entries in _byLocale.Values)
        {
            if (entries.ContainsKey(key))
                return true;
        }
        return false;
    }

    /// <summary>Reads a table from tab-separated text; empty cells leave that locale without the key.</summary>
    public static StringTable Parse(string name, string tsv)
    {
        var table = new StringTable(name);
        var lines = tsv.Replace("\r\n", "\n").Split('\n');
        string[]? header = null;
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            if (line.Trim().Length == 0 || line.StartsWith('#'))
                continue;
            var cells = line.Split('\t');
            if (header == null)
            {
                header = cells;
                if (header.Length < 2)
                    throw new FormatException($"Table '{name}': the header needs a key column and a locale column");
                continue;
            }
            if (cells.Length > header.Length)
                throw new FormatException($"Table '{name}', line {n + 1}: {cells.Length} cells for {header.Length} columns");
            var key = cells[0].Trim();
            for (var c = 1; c < cells.Length; c++)
            {
                if (cells[c].Length > 0)
                    table.Set(header[c].Trim(), key, cells[c].Replace("\\n", "\n"));
            }
        }
        return table;
    }
}
