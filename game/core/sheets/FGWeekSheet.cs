/*
 * Reads one puzzle per weekday and accepts the sheet only if all seven are there, each once. Rooms
 * and limits are not read here.
 */
namespace Foxglove;

/// <summary>Reads the seven puzzles behind the daily challenge.</summary>
internal static class FGWeekSheet
{
    public const string NAME = "weekdays";

    private static readonly Dictionary<string, DayOfWeek> DAYS = Enum.GetValues<DayOfWeek>().ToDictionary(day => day.ToString());

    public static IReadOnlyDictionary<DayOfWeek, FGPuzzleSheet> Read(FGSheetSource argSource)
    {
        var week = new Dictionary<DayOfWeek, FGPuzzleSheet>();
        foreach (var section in argSource.Open(NAME, "day"))
        {
            if (!week.TryAdd(section.Name.AsOneOf(DAYS, "day"), FGPuzzleSheet.Read(section)))
            {
                throw section.Name.Fault($"{section.Name.Text} is given twice");
            }

            section.RejectUnknownKeys();
        }

        // Names outside DAYS and repeats have been refused by now, so equal counts mean that no
        // day is missing.
        return week.Count == DAYS.Count
            ? week
            : throw new SheetException(NAME + Sheet.EXTENSION, 1, $"{DAYS.Values.Except(week.Keys).First()} is missing");
    }
}
