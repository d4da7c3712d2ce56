namespace Foxglove;

/// <summary>The puzzle behind each weekday's challenge, and the rule that makes a date's own puzzle of it.</summary>
public sealed class FGProfessorsChallengesConfig : Asset
{
    private const int LIGHTS_OUT_CHANCES_IN_TEN = 2;

    public FGProfessorsChallengesConfigArray Config { get; } = new();

    /// <summary>The weekday's puzzle as it was authored. It is shared, and never to be changed.</summary>
    public FGCodeBreakerScene GetConfigForDate(DateTime argDate) => Config[(int)argDate.DayOfWeek];

    /// <summary>The same puzzle for every player on a date. Changing the order or number of the draws would change them all.</summary>
    public FGCodeBreakerScene CreatePuzzleForDate(DateTime argDate)
    {
        var day = argDate.Date;
        var seed = unchecked((int)day.Ticks);
        var draws = new CinderSystemRNG(seed);

        var puzzle = GetConfigForDate(day).Copy();
        puzzle.ID = day.ToString("d", DeviceLanguage.Culture);
        puzzle.GameDate = day;
        puzzle.RandomSeed.FixedSeed = seed;
        puzzle.Location = (FGLocations)draws.NextInt(0, (int)FGLocations.TotalPlayable);
        puzzle.LimitTo(argMinutes: DrawLimit(draws, FGQuickPlaySettings.TIME_LIMIT_OPTIONS, day));
        puzzle.LimitTo(argMoves: DrawLimit(draws, FGQuickPlaySettings.MOVE_COUNT_OPTIONS, day));
        puzzle.LightsOutModeOn |= draws.NextInt(0, 10) < LIGHTS_OUT_CHANCES_IN_TEN;
        return puzzle;
    }

    /// <summary>Half of all days have no limit. A table's first entry is none, and its last is kept for weekends.</summary>
    private static int? DrawLimit(CinderSystemRNG argDraws, IReadOnlyList<int> argOptions, DateTime argDay) =>
        argDraws.NextInt(0, 2) == 1 ? argOptions[argDraws.NextInt(1, argDay.IsWeekend() ? argOptions.Count : argOptions.Count - 1)] : null;
}
