namespace Skyramp.Desktop;

/// <summary>
/// Arrays kept between uploads for work done on the GL thread. They only grow, doubling at least, so a mesh that
/// changes at run time allocates nothing once its scene has loaded its biggest meshes.
/// </summary>
static class Scratch
{
    /// <summary><paramref name="scratch"/>, replaced first by a larger array if it holds fewer than <paramref name="length"/>.</summary>
    public static T[] AtLeast<T>(ref T[]? scratch, int length)
    {
        if (scratch == null || scratch.Length < length)
            scratch = new T[Math.Max(length, (scratch?.Length ?? 0) * 2)];
        return scratch;
    }
}
