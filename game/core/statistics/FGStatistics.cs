/*
 * Defines the player's statistics and gives access to their records. DEFINITIONS holds the name,
 * kind and unit for each key, and ALL_STATISTIC_KEYS joins those names to the game type suffixes
 * once, when the class is initialised. The public getters pass a game type and a key to Get, which
 * looks up the identifier and has the base class find or create the record. Enum values serve as
 * array positions there, so the enums and the tables must stay in step.
 */
using static Foxglove.FGCodeBreakerRanks;
using static Foxglove.FGStatistics.FGStatisticsKeys;
using Kind = CinderCore.CinderStatisticRecordType;
using Unit = CinderCore.CinderStatisticValueType;

namespace Foxglove;

/// <summary>Twenty statistics for each game type and for all games together. A record is made when first asked for.</summary>
public sealed partial class FGStatistics : CinderStatistics
{
    /// <summary>
    /// The suffixes are part of the saved identifiers. Changing one would leave existing records
    /// under names that are no longer looked up.
    /// </summary>
    public const string QUICKPLAY_SUFFIX = "_QUICKPLAY";
    public const string STORY_MODE_SUFFIX = "_STORYMODE";
    public const string DAILY_CHALLENGE_SUFFIX = "_DAILYCHALLENGE";
    public const string GLOBAL_SUFFIX = "_GLOBAL";

    /// <summary>The name of a statistic that has no key, and so no record.</summary>
    public const string TOTAL_HINTS_USED = "TOTAL_HINTS_USED";

    /// <summary>
    /// Each key except Total needs an entry, since Get reads the kind and the unit from here. The
    /// kind decides how samples combine: with Minimum, times of 90, 75 and 80 leave 75, while
    /// Cumulative adds its samples up. This field must stay above ALL_STATISTIC_KEYS, which is
    /// built from it, because static fields are initialised in textual order.
    /// </summary>
    private static readonly Dictionary<FGStatisticsKeys, (string Name, Kind Kind, Unit Unit)> DEFINITIONS = new()
    {
        [PuzzlesAttempted] = ("PUZZLES_ATTEMPTED", Kind.Cumulative, Unit.Decimal),
        [PuzzlesSolved] = ("PUZZLES_SOLVED", Kind.Cumulative, Unit.Decimal),
        [PuzzlesSolvedNoHints] = ("PUZZLES_SOLVED_NO_HINTS", Kind.Cumulative, Unit.Decimal),
        [PuzzlesFailed] = ("PUZZLES_FAILED", Kind.Cumulative, Unit.Decimal),
        [BestTime] = ("BEST_TIME", Kind.Minimum, Unit.Time),
        [WorstTime] = ("WORST_TIME", Kind.Maximum, Unit.Time),
        [AverageTime] = ("AVERAGE_TIME", Kind.Average, Unit.Time),
        [FewestMoves] = ("FEWEST_MOVES", Kind.Minimum, Unit.Decimal),
        [MostMoves] = ("MOST_MOVES", Kind.Maximum, Unit.Decimal),
        [AverageMoves] = ("AVERAGE_MOVES", Kind.Average, Unit.Decimal),
        [FewestHintsUsed] = ("FEWEST_HINTS_USED", Kind.Minimum, Unit.Decimal),
        [MostHintsUsed] = ("MOST_HINTS_USED", Kind.Maximum, Unit.Decimal),
        [AverageHintsUsed] = ("AVERAGE_HINTS_USED", Kind.Average, Unit.Decimal),
        [BestStreak] = ("BEST_STREAK", Kind.Maximum, Unit.Decimal),
        [CurrentStreak] = ("CURRENT_STREAK", Kind.Cumulative, Unit.Decimal),
        [RankSEarned] = ("RANK_EARNED_S", Kind.Cumulative, Unit.Decimal),
        [RankAEarned] = ("RANK_EARNED_A", Kind.Cumulative, Unit.Decimal),
        [RankBEarned] = ("RANK_EARNED_B", Kind.Cumulative, Unit.Decimal),
        [RankCEarned] = ("RANK_EARNED_C", Kind.Cumulative, Unit.Decimal),
        [RankDEarned] = ("RANK_EARNED_D", Kind.Cumulative, Unit.Decimal),
    };

    // By game type, then by key. The suffix comes first, oddly, and stays there because saves hold these identifiers.
    private static readonly string[][] ALL_STATISTIC_KEYS =
    [
        .. Enum.GetValues<FGGameType>().Select(type =>
            DEFINITIONS.Keys.Order().Select(key => GetSuffixForGameType(type) + GetStringForKey(key)).ToArray()),
    ];

    public FGStatistics(CinderStatisticsArchive? argArchive = null)
        : base(argArchive)
    {
    }

    /// <summary>
    /// The numbers are positions in a row of ALL_STATISTIC_KEYS, from 0 for PuzzlesAttempted to 19
    /// for RankDEarned. A new member needs an entry in DEFINITIONS as well, or the keys after it
    /// would read the wrong column. Reordering does not disturb saves, because the identifiers are
    /// made from names.
    /// </summary>
    public enum FGStatisticsKeys
    {
        PuzzlesAttempted,
        PuzzlesSolved,
        PuzzlesSolvedNoHints,
        PuzzlesFailed,
        BestTime,
        WorstTime,
        AverageTime,
        FewestMoves,
        MostMoves,
        AverageMoves,
        FewestHintsUsed,
        MostHintsUsed,
        AverageHintsUsed,
        BestStreak,
        CurrentStreak,
        RankSEarned,
        RankAEarned,
        RankBEarned,
        RankCEarned,
        RankDEarned,
        /// <summary>
        /// Has no definition. GetStringForKey throws for it, and its number, 20, is one past the
        /// end of a row.
        /// </summary>
        Total,
    }

    /// <summary>
    /// Total, and any type without a case of its own, gets the global suffix. A new game type must
    /// be added here, or it would share the identifiers of the overall records.
    /// </summary>
    public static string GetSuffixForGameType(FGGameType argGameType) => argGameType switch
    {
        FGGameType.QuickPlay => QUICKPLAY_SUFFIX,
        FGGameType.StoryMode => STORY_MODE_SUFFIX,
        FGGameType.ProfessorsChallenge => DAILY_CHALLENGE_SUFFIX,
        _ => GLOBAL_SUFFIX,
    };

    /// <summary>
    /// Throws ArgumentException for a key that has no definition.
    /// </summary>
    public static string GetStringForKey(FGStatisticsKeys argKey) =>
        DEFINITIONS.TryGetValue(argKey, out var definition) ? definition.Name : throw new ArgumentException("Unsupported statistic key!");

    /// <summary>
    /// RankDEarned also takes any rank that is not listed.
    /// </summary>
    public static FGStatisticsKeys GetKeyForRank(FGResultRank argRank) => argRank switch
    {
        FGResultRank.S => RankSEarned,
        FGResultRank.A => RankAEarned,
        FGResultRank.B => RankBEarned,
        FGResultRank.C => RankCEarned,
        _ => RankDEarned,
    };

    public CinderStatisticRecord GetPuzzlesAttemptedRecord(FGGameType argGameType) => Get(argGameType, PuzzlesAttempted);

    public CinderStatisticRecord GetPuzzlesSolvedRecord(FGGameType argGameType) => Get(argGameType, PuzzlesSolved);

    public CinderStatisticRecord GetPuzzlesSolvedNoHintsRecord(FGGameType argGameType) => Get(argGameType, PuzzlesSolvedNoHints);

    public CinderStatisticRecord GetPuzzlesFailedRecord(FGGameType argGameType) => Get(argGameType, PuzzlesFailed);

    /// <summary>
    /// In seconds, as OnGameEnded receives them, and lower is better.
    /// </summary>
    public CinderStatisticRecord GetBestTimeRecord(FGGameType argGameType) => Get(argGameType, BestTime);

    public CinderStatisticRecord GetWorstTimeRecord(FGGameType argGameType) => Get(argGameType, WorstTime);

    public CinderStatisticRecord GetAverageTimeRecord(FGGameType argGameType) => Get(argGameType, AverageTime);

    public CinderStatisticRecord GetFewestMovesRecord(FGGameType argGameType) => Get(argGameType, FewestMoves);

    public CinderStatisticRecord GetMostMovesRecord(FGGameType argGameType) => Get(argGameType, MostMoves);

    public CinderStatisticRecord GetAverageMovesRecord(FGGameType argGameType) => Get(argGameType, AverageMoves);

    public CinderStatisticRecord GetFewestHintsRecord(FGGameType argGameType) => Get(argGameType, FewestHintsUsed);

    public CinderStatisticRecord GetMostHintsRecord(FGGameType argGameType) => Get(argGameType, MostHintsUsed);

    public CinderStatisticRecord GetAverageHintsRecord(FGGameType argGameType) => Get(argGameType, AverageHintsUsed);

    /// <summary>
    /// Fed from the current streak after each win, so it keeps its height when that one goes back
    /// to 0.
    /// </summary>
    public CinderStatisticRecord GetBestWinStreakRecord(FGGameType argGameType) => Get(argGameType, BestStreak);

    /// <summary>
    /// A win adds 1, and a loss resets the record and then writes 0 to it.
    /// </summary>
    public CinderStatisticRecord GetCurrentWinStreakRecord(FGGameType argGameType) => Get(argGameType, CurrentStreak);

    /// <summary>
    /// Each rank has a record of its own, and a win adds 1 to the one for the rank earned.
    /// </summary>
    public CinderStatisticRecord GetRankEarnedRecord(FGGameType argGameType, FGResultRank argRank) => Get(argGameType, GetKeyForRank(argRank));

    /// <summary>
    /// For QuickPlay and BestTime, which is column 4, the identifier is "_QUICKPLAYBEST_TIME", with
    /// kind Minimum and unit Time. The row index holds only while the values of FGGameType run from
    /// 0 without gaps, because the rows follow the order of Enum.GetValues.
    /// </summary>
    private CinderStatisticRecord Get(FGGameType argGameType, FGStatisticsKeys argKey) =>
        GetOrCreateRecord(ALL_STATISTIC_KEYS[(int)argGameType][(int)argKey], DEFINITIONS[argKey].Kind, DEFINITIONS[argKey].Unit);
}
