using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>The C library's heap, in which every decoded picture lies.</summary>
internal static unsafe class NativeHeap
{
    private const int MMAP_THRESHOLD_OPTION = -3;
    private const int LARGE_BLOCK_BYTES = 64 * 1024;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself, the GNU library learns from the
    /// first freed picture to keep blocks of that size for ever, and a set of them for each thread that decodes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MMAP_THRESHOLD_OPTION, LARGE_BLOCK_BYTES);
        }
    }

    /// <summary>Gives back the pages that lie free in the heap. The GNU library otherwise keeps all but the topmost.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
