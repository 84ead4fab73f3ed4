namespace Skyramp.Engine;

/// <summary>
/// Opens a web address in the machine's browser. Only absolute http and https addresses are passed on, and the
/// host hands them to the system as one argument, never through a shell. Without a host opener nothing opens.
/// </summary>
public static class Browser
{
    static Browser() => Statics.Register(() => Opener = null);

    /// <summary>Set by the host: opens a checked address.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Returns whether the address was handed to the host.</summary>
    public static bool Open(string? address)
    {
        if (!IsSafe(address, out var uri))
        {
            Log.Warning($"Browser: refused the address '{address}'");
            return false;
        }
        if (Opener == null)
        {
            Log.Info($"Browser: no browser on this machine for {uri}");
            return false;
        }
        Opener(uri);
        return true;
    }

    public static bool IsSafe(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        uri = parsed;
        return true;
    }
}
