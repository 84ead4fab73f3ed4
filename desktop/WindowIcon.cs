/*
 * Paints a small picture in memory with Skia and hands its pixels to SDL as the window's icon, so
 * no image file is needed. The bitmap owns the pixels throughout; the SDL surface only points at
 * them and is destroyed first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>The window's icon, drawn at start: a ramp on a sky-blue tile with a car leaving its lip.</summary>
static class WindowIcon
{
    const int Size = 64;

    public static unsafe void Apply(SDL_Window* window)
    {
        var info = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);
        // Byte order R, G, B, A is the packed ABGR format on little-endian machines.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        // An icon is optional: on failure the window keeps the one it has and start-up goes on.
        if (surface == null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Draw(SKCanvas c)
    {
        c.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size),
            [new SKColor(0x4A, 0xA8, 0xFF), new SKColor(0xB8, 0xE6, 0xFF)], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            c.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 14, 14, paint);
        }
        // A shader overrides the paint's colour, so it is removed before the solid shapes.
        paint.Shader = null;
        paint.Color = new SKColor(0x6C, 0xD0, 0x4A);
        c.DrawRect(new SKRect(4, 48, Size - 4, 56), paint);
        using (var ramp = new SKPathBuilder())
        {
            // The slope climbs 20 pixels over 32 to the lip at (38, 30); its base sits 2 pixels
            // into the green strip.
            ramp.MoveTo(6, 50);
            ramp.LineTo(38, 50);
            ramp.LineTo(38, 30);
            ramp.Close();
            using var path = ramp.Detach();
            paint.Color = new SKColor(0xFF, 0x8A, 0x1E);
            c.DrawPath(path, paint);
        }
        paint.Color = new SKColor(0xE8, 0x3A, 0x3A);
        c.Save();
        // A negative angle turns anticlockwise, lifting the car's right end. Body, cabin and
        // wheels turn together about (48, 20) until Restore.
        c.RotateDegrees(-25, 48, 20);
        c.DrawRoundRect(new SKRect(38, 16, 60, 25), 3, 3, paint);
        c.DrawRoundRect(new SKRect(42, 11, 54, 18), 3, 3, paint);
        paint.Color = new SKColor(0x22, 0x22, 0x2A);
        c.DrawCircle(43, 26, 3.2f, paint);
        c.DrawCircle(55, 26, 3.2f, paint);
        c.Restore();
    }
}
