using System.Runtime.InteropServices;

namespace GoodAsNew.Desktop;

/// <summary>The C library's heap, where decoded pictures and software textures live.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Left to itself, glibc keeps freed pictures in each decoding thread's own pool, and memory grows from scene to scene.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(MapThreshold, 512 << 10);

            // Software OpenGL takes and frees megabytes of small blocks in every frame; returning those would triple its time.
            set(TrimThreshold, 32 << 20);
        }
    }

    /// <summary>Hands back to the system the pages that the last scene's pictures left free, wherever in the heap they lie.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
