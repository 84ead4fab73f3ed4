/*
 * Reads the frame back through GL, turns it the right way up, makes it opaque and writes it to the
 * given path, replacing a file already there.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Skyramp.Desktop;

/// <summary>Saves the back buffer as a PNG.</summary>
public static class Screenshot
{
    public static unsafe void Save(GL gl, int width, int height, string path)
    {
        var pixels = new byte[width * height * 4];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var stride = width * 4;
        var dest = (byte*)bitmap.GetPixels();
        // GL's rows run bottom-up; PNG's top-down.
        for (var y = 0; y < height; y++)
        {
            // For a height of 3, output row 0 comes from GL row 2.
            var row = (height - 1 - y) * stride;
            // Every fourth byte is alpha, forced to 255 so blending leftovers cannot make the
            // picture see-through.
            for (var x = 0; x < stride; x++)
                dest[y * stride + x] = (x & 3) == 3 ? (byte)255 : pixels[row + x];
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
