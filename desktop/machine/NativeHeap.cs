using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>The C library's heap, in which every decoded picture lies.</summary>
internal static unsafe class NativeHeap
{
    private const int ARENA_COUNT_OPTION = -8;
    private const int MMAP_THRESHOLD_OPTION = -3;
    private const int LARGE_BLOCK_BYTES = 64 * 1024;

    // The main heap and one more, which every other thread shares.
    private const int ARENAS = 2;

    /// <summary>
    /// Has large blocks given back to the system when they are freed, and keeps all threads to two heaps. Left to itself,
    /// the GNU library learns from the first freed picture to keep blocks of that size for ever, and gives each thread
    /// that decodes a heap of its own, with free pages of its own.
    /// </summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)setOption;
            mallopt(MMAP_THRESHOLD_OPTION, LARGE_BLOCK_BYTES);
            mallopt(ARENA_COUNT_OPTION, ARENAS);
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
