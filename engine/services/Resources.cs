namespace Skyramp.Engine;

/// <summary>
/// Assets and templates by resource path ("Folder/Name"). Content registers what the game may load by path;
/// a path is compared ordinally and its folders are separated by '/'. Cleared when a game shuts down.
/// </summary>
public static class Resources
{
    static readonly List<(string path, object asset)> Entries = [];

    static Resources() => Statics.Register(() =>
    {
        lock (Entries) Entries.Clear();
    });

    /// <summary>Registers an asset (or a <see cref="Template"/>) under a path; a second one under the same path replaces it.</summary>
    public static void Register(string path, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(asset);
        lock (Entries)
        {
            var i = Entries.FindIndex(e => e.path == path);
            if (i >= 0)
                Entries[i] = (path, asset);
            else
                Entries.Add((path, asset));
        }
    }

    /// <summary>The asset under the path when it is a <typeparamref name="T"/>; otherwise nothing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        lock (Entries)
        {
            foreach (var (p, asset) in Entries)
            {
                if (p == path && asset is T t)
                    return t;
            }
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> in the folder and its subfolders, in registration order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        var found = new List<T>();
        lock (Entries)
        {
            foreach (var (p, asset) in Entries)
            {
                if (p.StartsWith(prefix, StringComparison.Ordinal) && asset is T t)
                    found.Add(t);
            }
        }
        return found;
    }
}
