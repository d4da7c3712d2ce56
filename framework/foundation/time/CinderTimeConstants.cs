/*
 * Holds integer factors that turn a larger unit of time into a smaller: 2 hours * 3600 = 7200
 * seconds.
 */
namespace CinderCore;

/// <summary>How the units of time relate.</summary>
public static class CinderTimeConstants
{
    public const int NUM_SECONDS_IN_DAY = 86400;
    public const int NUM_SECONDS_IN_HOURS = 3600;
    public const int NUM_MINUTES_IN_HOUR = 60;
    public const int NUM_SECONDS_IN_MINUTE = 60;
    public const int NUM_MILLISECONDS_IN_A_SECOND = 1000;
}
