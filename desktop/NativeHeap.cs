using System.Runtime.InteropServices;

namespace Skyramp.Desktop;

/// <summary>Hands memory that the game has let go of back to the system.</summary>
static partial class NativeHeap
{
    /// <summary>
    /// The C heap, which the GL driver allocates from, gives back on its own only what is free at its very top:
    /// what a scene's buffers and textures held elsewhere in it stays resident until a trim. Cheap (about a
    /// millisecond), so it is done whenever memory has just been freed in bulk.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): nothing to trim.
        }
    }

    /// <summary>
    /// After a scene change: the managed heap is collected with its large objects compacted (each scene's meshes
    /// leave their big arrays behind, and the holes between them stay committed otherwise), then the C heap trimmed.
    /// A few milliseconds, once per scene, in the frame that opens it.
    /// </summary>
    public static void AfterSceneChange()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        Trim();
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
