/*
 * Tests PictureLoader without a network by handing it a Server, a message handler that answers
 * from a delegate and counts its requests. One test decodes a good picture, one checks that other
 * kinds of address never reach the handler, and one runs through the ways a fetch can fail, each
 * of which must give null and not throw.
 */
using System.Net;
using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Services;

/// <summary>Only web addresses are fetched, within the size and time limits; every failure answers no picture.</summary>
public class PictureLoaderTests
{
    sealed class Server(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        public int Requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // The handler may be called from different threads, so the count is raised atomically.
            Interlocked.Increment(ref Requests);
            return answer(request, cancel);
        }
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static Task<HttpResponseMessage> Bytes(byte[] body) =>
        Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });

    [Fact]
    public async Task AWebPictureIsDecodedToItsSize()
    {
        var server = new Server((_, _) => Bytes(Png(24, 16)));
        var texture = await new PictureLoader(server).Fetch("https://pics.test/a.png", TestContext.Current.CancellationToken);
        Assert.NotNull(texture);
        Assert.Equal((24, 16), (texture.Width, texture.Height));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://pics.test/a.png")]
    [InlineData("pics.test/a.png")]
    [InlineData("")]
    public async Task OnlyHttpAndHttpsAddressesAreAskedFor(string address)
    {
        // The server would answer with a good picture, so a null result together with zero
        // requests shows that the address itself was turned down.
        var server = new Server((_, _) => Bytes(Png(4, 4)));
        Assert.Null(await new PictureLoader(server).Fetch(address, TestContext.Current.CancellationToken));
        Assert.Equal(0, server.Requests);
    }

    public static TheoryData<string> Failures => ["too long", "not found", "not a picture", "too wide", "too slow"];

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task AFailedFetchAnswersNoPicture(string failure)
    {
        // The size cases sit just past their limits: one byte over MaxBytes and one pixel over
        // MaxSide. The default arm, "too slow", answers only once its token is cancelled, so it
        // depends on the loader's timeout.
        var server = new Server((_, cancel) => failure switch
        {
            "too long" => Bytes(new byte[PictureLoader.MaxBytes + 1]),
            "not found" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
            "not a picture" => Bytes("<html></html>"u8.ToArray()),
            "too wide" => Bytes(Png(PictureLoader.MaxSide + 1, 2)),
            _ => Task.Delay(Timeout.Infinite, cancel).ContinueWith(_ => new HttpResponseMessage(HttpStatusCode.OK), TaskScheduler.Default),
        });
        // A short timeout keeps the slow case from holding up the run.
        var loader = new PictureLoader(server) { Timeout = TimeSpan.FromMilliseconds(50) };
        Assert.Null(await loader.Fetch("http://pics.test/a.png", TestContext.Current.CancellationToken));
    }
}
