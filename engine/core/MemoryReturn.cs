namespace Kiln;

/// <summary>
/// Hands memory back once a new screen has settled. A change of screen leaves garbage and freed pictures behind, and the
/// collector and the C library would go on holding the pages that these filled. Half a second after the last new
/// picture arrived, the heap is compacted and whatever is free goes back to the system. That takes a few milliseconds,
/// at a moment when the screen is only idling.
/// </summary>
internal static class MemoryReturn
{
    private const double QUIET_SECONDS = 0.5;

    private static double? _arrival;

    static MemoryReturn() => Engine.OnShutdown(() => _arrival = null);

    /// <summary>Notes that the stage has brought something new into memory.</summary>
    public static void NoteArrival() => _arrival = Clock.Elapsed;

    public static void EndFrame()
    {
        if (_arrival is { } arrival && Clock.Elapsed - arrival >= QUIET_SECONDS)
        {
            _arrival = null;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Engine.Host.ReturnFreeMemory();
        }
    }
}
