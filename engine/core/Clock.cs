namespace Kiln;

/// <summary>Frame time and calendar time, both as the host tells them.</summary>
public static class Clock
{
    public const float FIXED_STEP = 0.02f;

    // After a long stall the fixed steps give up on the lost time instead of racing through it.
    private const float LONGEST_CATCH_UP = 0.2f;

    private static double _time;
    private static float _unsteppedTime;

    /// <summary>The length of the last frame in seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of frames since the engine started.</summary>
    public static float Time => (float)_time;

    /// <summary>The same as <see cref="Time"/>, with the precision to measure milliseconds after days of play.</summary>
    internal static double Elapsed => _time;

    public static int FrameCount { get; private set; }

    public static TimeProvider Provider => Engine.IsRunning ? Engine.Host.Time : TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall-clock time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    internal static void BeginFrame(float argSeconds)
    {
        DeltaTime = argSeconds;
        FrameCount++;
        _time += argSeconds;
        _unsteppedTime = MathF.Min(_unsteppedTime + argSeconds, LONGEST_CATCH_UP);
    }

    internal static bool TakeFixedStep()
    {
        if (_unsteppedTime < FIXED_STEP)
        {
            return false;
        }

        _unsteppedTime -= FIXED_STEP;
        return true;
    }

    internal static void Reset() => (DeltaTime, FrameCount, _time, _unsteppedTime) = (0, 0, 0, 0);
}
