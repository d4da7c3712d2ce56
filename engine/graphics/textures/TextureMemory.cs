using SkiaSharp;

namespace Kiln;

/// <summary>
/// The pixels that are held for drawing. Once they are more than would fill the stage a few times, those that have gone
/// longest undrawn are freed, so memory follows what is on the screen and not what is loaded.
/// </summary>
internal static class TextureMemory
{
    private const int STAGES_KEPT = 3;
    private const int BYTES_PER_PIXEL = 4;

    private static readonly List<MipLevel> _held = [];
    private static GRContext? _device;
    private static long _budget;

    // The device may close with the engine, and its images have to go first.
    static TextureMemory() => Engine.OnShutdown(() =>
    {
        _device = null;
        while (_held is [.., var level])
        {
            level.Free();
        }
    });

    /// <summary>Counts the pictures of the stage that have been drawn.</summary>
    public static long Frame { get; private set; }

    public static long Bytes { get; private set; }

    public static void BeginFrame(GRContext? argDevice, SKSizeI argStage)
    {
        (_device, _budget) = (argDevice, (long)argStage.Width * argStage.Height * BYTES_PER_PIXEL * STAGES_KEPT);
        Frame++;
        MakeRoom();
    }

    public static void Admit(MipLevel argLevel)
    {
        MemoryReturn.NoteArrival();
        _held.Add(argLevel);
        Bytes += argLevel.Bytes;
        MakeRoom();
    }

    public static void Forget(MipLevel argLevel)
    {
        if (_held.Remove(argLevel))
        {
            Bytes -= argLevel.Bytes;

            // Skia would keep the texture, in the hope of a new one of just the same size.
            _device?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private static void MakeRoom()
    {
        while (Bytes > _budget && LongestUnused() is { } level)
        {
            level.Free();
        }
    }

    // What the last frame showed, this one will most likely show too.
    private static MipLevel? LongestUnused()
    {
        MipLevel? oldest = null;
        foreach (var level in _held)
        {
            oldest = level.LastUsedFrame < (oldest?.LastUsedFrame ?? Frame - 1) ? level : oldest;
        }

        return oldest;
    }
}
