using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>The C library's heap, in which every decoded picture lies.</summary>
internal static unsafe class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 1024 * 1024;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself, the GNU library learns from the
    /// first freed picture to keep blocks of that size for ever, and a set of them for each thread that decodes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES);
        }
    }
}
