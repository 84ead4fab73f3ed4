namespace Skyramp.Engine;

/// <summary>What the files that are only ever best effort (the log, the analytics events) share.</summary>
public static class BestEffortFiles
{
    /// <summary>
    /// Closes <paramref name="writer"/>. Closing flushes what the stream still holds, which a full disk refuses too:
    /// that is no error any more, since whoever writes the file has already warned when a write failed.
    /// </summary>
    public static void Close(TextWriter? writer)
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
