using System.Runtime.InteropServices;

namespace GoodAsNew.Desktop;

/// <summary>The C library's heap, where decoded pictures and software textures live.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;

    /// <summary>Left to itself, glibc keeps freed pictures in each decoding thread's own pool, and memory grows from scene to scene.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, 256 * 1024);
        }
    }
}
