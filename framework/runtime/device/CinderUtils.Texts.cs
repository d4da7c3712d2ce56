using System.Text;

namespace CinderCore.Utils;

// Times and counts for labels. The forms that take a builder allocate nothing, for labels that change every frame.
public static partial class CinderUtils
{
    private const int MINUTE = CinderTimeConstants.NUM_SECONDS_IN_MINUTE;
    private const int HOUR = CinderTimeConstants.NUM_SECONDS_IN_HOURS;

    private static readonly string[] DIGITS = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static string GetMinutesAndSecondsTimeString(float argTime)
    {
        var text = new StringBuilder();
        GetMinutesAndSecondsTimeString(argTime, text);
        return text.ToString();
    }

    /// <summary>Appends mm:ss. The minutes run on past 59, and a time below zero shows as zero.</summary>
    public static void GetMinutesAndSecondsTimeString(float argTime, StringBuilder argBuilder) =>
        AppendMinutesAndSeconds(Math.Max(0, (int)argTime), argBuilder);

    /// <summary>Appends hh:mm:ss. The hours run on past 23, and a time below zero shows as zero.</summary>
    public static void GetHoursMinutesAndSecondsTimeString(float argTime, StringBuilder argBuilder)
    {
        var seconds = Math.Max(0, (int)argTime);
        AppendPadded(seconds / HOUR, argBuilder);
        AppendMinutesAndSeconds(seconds % HOUR, argBuilder.Append(':'));
    }

    /// <summary>Appends a number's digits, or nothing if it is negative.</summary>
    public static void ToSimpleNumberString(int argNumber, StringBuilder argBuilder)
    {
        if (argNumber >= 0)
        {
            CinderPlayerFormat.AppendNumber(argBuilder, argNumber);
        }
    }

    public static string GetStringForSingleDigit(int argDigit) => DIGITS[argDigit is >= 0 and <= 9 ? argDigit : 0];

    private static void AppendMinutesAndSeconds(int argSeconds, StringBuilder argBuilder)
    {
        AppendPadded(argSeconds / MINUTE, argBuilder);
        AppendPadded(argSeconds % MINUTE, argBuilder.Append(':'));
    }

    private static void AppendPadded(int argNumber, StringBuilder argBuilder) => CinderPlayerFormat.AppendNumber(argBuilder, argNumber, "D2");
}
