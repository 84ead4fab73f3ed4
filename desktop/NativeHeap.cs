using System.Runtime.InteropServices;

namespace Skyramp.Desktop;

/// <summary>Tunes the C heap that the GL driver allocates from.</summary>
static partial class NativeHeap
{
    /// <summary>glibc's M_TRIM_THRESHOLD.</summary>
    const int TrimThreshold = -1;

    /// <summary>
    /// Stops glibc handing freed memory back to the system after every frame: the software rasteriser frees and
    /// re-allocates large blocks each frame, and trimming them cost about 18 ms a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Mallopt(TrimThreshold, 1 << 30);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): nothing to tune.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
