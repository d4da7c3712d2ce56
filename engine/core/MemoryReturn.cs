namespace Kiln;

/// <summary>
/// Hands memory back as a new screen comes in and once it has settled. Loading a screen leaves garbage behind, and the
/// collector and the C library would go on holding the pages that it filled while the new screen's pictures are read
/// on top of them. So the heap is compacted and whatever is free goes back to the system in the frame that brings the
/// first new picture after a quiet spell, and again half a second after the last. Each takes a few milliseconds.
/// </summary>
internal static class MemoryReturn
{
    private const double QUIET_SECONDS = 0.5;

    private static double? _arrival;
    private static bool _isArrivalAfterQuiet;

    static MemoryReturn() => Engine.OnShutdown(() => (_arrival, _isArrivalAfterQuiet) = (null, false));

    /// <summary>Notes that the stage has brought something new into memory.</summary>
    public static void NoteArrival()
    {
        _isArrivalAfterQuiet |= _arrival is null;
        _arrival = Clock.Elapsed;
    }

    public static void EndFrame()
    {
        if (_isArrivalAfterQuiet)
        {
            _isArrivalAfterQuiet = false;
            Engine.Host.ReturnFreeMemory();
        }
        else if (_arrival is { } arrival && Clock.Elapsed - arrival >= QUIET_SECONDS)
        {
            _arrival = null;
            Engine.Host.ReturnFreeMemory();
        }
    }
}
