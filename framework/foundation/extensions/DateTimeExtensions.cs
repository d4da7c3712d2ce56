namespace CinderCore.Extensions;

/// <summary>Calendar arithmetic and Unix time.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private const int MONTHS_IN_YEAR = 12;

    public static DateTime FromUnixEpochMilliseconds(long argMilliseconds) => UnixEpoch + TimeSpan.FromMilliseconds(argMilliseconds);

    /// <summary>A date that is not marked as UTC is read on the player's wall clock.</summary>
    public static long ToUnixEpochMilliseconds(this DateTime argDate)
    {
        // Asking for the offset, unlike converting, also accepts an hour that daylight saving skips.
        var offset = argDate.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(argDate, DateTimeKind.Unspecified));
        return (argDate.Ticks - offset.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
    }

    public static DateTime GetFirstDayOfMonth(this DateTime argDate) => new(argDate.Year, argDate.Month, 1);

    /// <summary>The Sunday on or before the date.</summary>
    public static DateTime GetFirstDayOfWeek(this DateTime argDate) => argDate.Date.AddDays(-(int)argDate.DayOfWeek);

    public static int GetMonthDifference(this DateTime argDate, DateTime argOther) => Math.Abs(argOther.ToFlatMonthIndex() - argDate.ToFlatMonthIndex());

    /// <summary>The months since January of year 0.</summary>
    public static int ToFlatMonthIndex(this DateTime argDate) => (argDate.Year * MONTHS_IN_YEAR) + argDate.Month - 1;

    public static DateTime FromFlathMonthIndex(int argIndex) => new(argIndex / MONTHS_IN_YEAR, (argIndex % MONTHS_IN_YEAR) + 1, 1);

    /// <summary>The weekend starts on Friday.</summary>
    public static bool IsWeekend(this DateTime argDate) => argDate.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
}
