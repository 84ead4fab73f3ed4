namespace Skyramp.Engine;

/// <summary>
/// A package of content read from a local file. A bundle is data only: its bytes are kept for the loaders that
/// understand them, and nothing in it is ever run.
/// </summary>
public sealed class AssetBundle
{
    AssetBundle(string name, byte[] data)
    {
        Name = name;
        Data = data;
    }

    public string Name { get; }
    public byte[] Data { get; private set; }
    public bool IsLoaded { get; private set; } = true;

    /// <summary>Reads a bundle from a local path or a file:// address; other schemes are refused (nothing leaves the machine).</summary>
    public static async Task<AssetBundle> LoadAsync(string address, CancellationToken cancel = default)
    {
        var path = LocalPath(address);
        var data = await File.ReadAllBytesAsync(path, cancel).ConfigureAwait(false);
        return new AssetBundle(Path.GetFileName(path), data);
    }

    /// <summary>The file path of an address; a remote address throws <see cref="NotSupportedException"/>.</summary>
    public static string LocalPath(string address)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
            throw new NotSupportedException($"Only local bundles can be loaded, not {uri.Scheme} addresses");
        return uri is { IsFile: true } ? uri.LocalPath : Path.GetFullPath(address);
    }

    /// <summary>Lets the bundle go; its objects were never loaded apart from it here, so both forms free the data.</summary>
    public void Unload(bool unloadAllObjects)
    {
        IsLoaded = false;
        Data = [];
    }
}
