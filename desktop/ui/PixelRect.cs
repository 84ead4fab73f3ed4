namespace Skyramp.Desktop;

/// <summary>Whole screen pixels from the top left, <see cref="X1"/> and <see cref="Y1"/> excluded.</summary>
public readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    public int Width => X1 - X0;
    public int Height => Y1 - Y0;
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public PixelRect Inset(int by) => new(X0 + by, Y0 + by, X1 - by, Y1 - by);

    public bool Contains(PixelRect o) => o.X0 >= X0 && o.Y0 >= Y0 && o.X1 <= X1 && o.Y1 <= Y1;
}
