using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// Fetches a picture from the web for the UI (players' portraits). Only absolute http and https addresses are
/// fetched; the answer must arrive within <see cref="Timeout"/>, be at most <see cref="MaxBytes"/> long and decode
/// to a picture no larger than <see cref="MaxSide"/> on either side. Any failure answers nothing and is logged.
/// </summary>
public sealed class PictureLoader(HttpMessageHandler? handler = null)
{
    public const int MaxBytes = 2 * 1024 * 1024;
    public const int MaxSide = 2048;

    /// <summary>Shared by every loader of the process, so that connections are reused.</summary>
    static readonly Lazy<HttpClient> SharedClient = new(() => new HttpClient());

    readonly HttpClient _client = handler != null ? new HttpClient(handler) : SharedClient.Value;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public async Task<UiTexture?> Fetch(string? address, CancellationToken cancel = default)
    {
        if (!Browser.IsSafe(address, out var uri))
        {
            Log.Warning($"Picture: refused the address '{address}'");
            return null;
        }
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(Timeout);
        try
        {
            var bytes = await Download(uri, limit.Token).ConfigureAwait(false);
            return bytes == null ? null : Decode(bytes, uri);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            Log.Warning($"Picture: {uri} took longer than {Timeout.TotalSeconds:0.#} s");
            return null;
        }
        catch (HttpRequestException e)
        {
            Log.Warning($"Picture: {uri} failed: {e.Message}");
            return null;
        }
    }

    async Task<byte[]?> Download(Uri uri, CancellationToken cancel)
    {
        using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            Log.Warning($"Picture: {uri} answered {(int)response.StatusCode}");
            return null;
        }
        if (response.Content.Headers.ContentLength > MaxBytes)
            return TooLong(uri);
        await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        // The declared length may be missing or false, so the count is kept while reading.
        using var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes)
                return TooLong(uri);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    static byte[]? TooLong(Uri uri)
    {
        Log.Warning($"Picture: {uri} is longer than {MaxBytes} bytes");
        return null;
    }

    static UiTexture? Decode(byte[] bytes, Uri uri)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec == null || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
        {
            Log.Warning($"Picture: {uri} is not a picture of at most {MaxSide} px a side");
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            Log.Warning($"Picture: {uri} could not be decoded ({result})");
            return null;
        }
        return UiTexture.FromPixels(info.Width, info.Height, bitmap.Bytes);
    }
}
