/*
 * Checks puzzle configurations from three sources: the quick play settings, scenes created
 * directly and the authored week of challenges. Most tests build a configuration and read its
 * rules back without playing. The test of the week goes further and has Deduction solve each day's
 * puzzle over many seeds, then holds the move counts against the limits, the ranks and the day
 * before.
 */
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>Every puzzle that can be configured can be played.</summary>
public sealed class PuzzleConfigurationTests : IDisposable
{
    /// <summary>
    /// Sets both the number of seeds played and the bounds on S ranks, so the two scale together.
    /// </summary>
    private const int PLAYS = 200;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own host
    /// until Dispose.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Easy", 3, null, null, false)]
    [InlineData("Medium", 5, 20u, 600f, false)]
    [InlineData("Hard", 7, 15u, 180f, true)]
    public void APresetMakesItsPuzzle(string argPreset, int argSize, uint? argMoves, float? argSeconds, bool argLightsOut)
    {
        var options = new FGQuickPlaySettings();
        Action choose = argPreset switch { "Easy" => options.SetEasySettings, "Medium" => options.SetMediumSettings, _ => options.SetHardSettings };

        choose();
        var puzzle = options.GenerateSceneFromSettings();

        Assert.Equal(new((uint)argSize, (uint)argSize), puzzle.SolutionConfig.SolutionCodesRange);
        Assert.Equal(Enumerable.Range(0, argSize), puzzle.PremadeCodeMaker!.Sequence.Select(code => (int)code!.Tool));
        // A null stands for a module that is absent, so Easy must have neither a move limit nor a
        // timer.
        Assert.Equal((argMoves, argSeconds, argLightsOut), (puzzle.MoveTrackerModule?.TargetMoveRange.Maximum, puzzle.TimerModule?.StartingTime, puzzle.LightsOutModeOn));
    }

    [Fact]
    public void RandomSettingsReachEveryPlayableSizeAndNoOther()
    {
        var options = new FGQuickPlaySettings();
        var sizes = new HashSet<(int Length, int Tools)>();
        for (var draw = 0; draw < 1000; draw++)
        {
            options.SetRandomSettings();
            var puzzle = options.GenerateSceneFromSettings();
            // The set drops repeated pairs, so only distinct sizes count and the loop needs enough
            // draws to meet each one.
            sizes.Add(((int)puzzle.SolutionConfig.SolutionCodesRange.Maximum, puzzle.PremadeCodeMaker!.Capactiy));
        }

        // Lengths from 3 up to the number of tools, with 3 to 8 tools, give 1 + 2 + 3 + 4 + 5 + 6
        // = 21 pairs.
        Assert.Equal(21, sizes.Count);
        Assert.All(sizes, size => Assert.InRange(size.Length, 3, size.Tools));
    }

    [Theory]
    [InlineData(FGResultRank.S, 1, 3)]
    [InlineData(FGResultRank.A, 4, 6)]
    [InlineData(FGResultRank.B, 7, 8)]
    [InlineData(FGResultRank.C, 9, 10)]
    [InlineData(FGResultRank.D, 11, 99)]
    public void EachRankCoversItsBandOfMoves(FGResultRank argRank, uint argFewest, uint argMost)
    {
        var ranks = CreateStandardRanks();

        // Both ends of the band must give the same rank, and its lower end is the fewest moves for
        // it: 4 and 6 both give A, and A starts at 4.
        Assert.Equal((argRank, argRank, argFewest), (ranks.GetRank(argFewest), ranks.GetRank(argMost), ranks.GetMinMovesForRank(argRank)));
    }

    [Theory]
    [InlineData(PWCodeBreakerSolutionBehaviours.Fixed)]
    [InlineData(PWCodeBreakerSolutionBehaviours.Shuffled)]
    [InlineData(PWCodeBreakerSolutionBehaviours.Shifted)]
    public void AGivenFirstToolStaysInPlaceHoweverTheSolutionMoves(PWCodeBreakerSolutionBehaviours argBehaviour)
    {
        var rules = FGCodeBreakerScene.Create(4, 4).SolutionConfig;
        (rules.SolutionBehaviour, rules.ShiftAmount) = (argBehaviour, 1);
        var solution = new FGCodeBreakerSolution { TeacognitionActivated = true };

        // Every shuffle leaves the row as it was, so a lucky first guess falls through to the reversal.
        solution.Initialize(rules, new HighestDraws());
        var luckyGuess = new PWCodeBreakerDecoderSequence<FGCodeBreakerCode>(new FGCodeMakerSequence { Sequence = solution.InitialSolutionSequence });

        // The guess equals the solution, so the solution keeps its first tool and reverses the
        // other three: a b c d becomes a d c b. Then a and c are in place while b and d are
        // elsewhere, which gives 2 and 2.
        Assert.Equal(new(2, 2, false), solution.ValidateAttempt(luckyGuess));
        Assert.Same(luckyGuess[0], solution[0]);
        // Moving the tools must neither lose nor double one.
        Assert.Equal(4, solution.Sequence.Distinct().Count());
    }

    [Fact]
    public void ACopyOfAWeekdayTakesItsOwnSeedAndLeavesTheOriginalAlone()
    {
        var monday = FGAuthoredData.LoadProfessorsChallenges().GetConfigForDate(new DateTime(2025, 3, 10));
        var settledSeed = monday.RandomSeed.RandomSeed;

        var copy = monday.Copy();
        copy.RandomSeed.FixedSeed = settledSeed + 5;
        copy.LimitTo(20, 5);

        Assert.Equal(("Monday", FGGameType.ProfessorsChallenge, settledSeed + 5), (copy.ID, copy.GameType, copy.RandomSeed.RandomSeed));
        // The limits were set on the copy alone, so a module switched on here would mean the two
        // share state.
        Assert.False(monday.IsTimerModuleEnabled || monday.IsMoveTrackerModuleEnabled);
    }

    [Fact]
    public void TheWeekGrowsHarderButStaysWinnableUnderItsTightestLimits()
    {
        // A tap every second, and eight more to think before each guess.
        const int SECONDS_TO_THINK = 8;
        var week = FGAuthoredData.LoadProfessorsChallenges();
        var lastAverage = 0.0;

        // The dates run from Monday to Sunday, so the weekend limits apply to the last two rounds
        // and each average is compared with that of the previous weekday.
        foreach (var date in Enumerable.Range(10, 7).Select(day => new DateTime(2025, 3, day)))
        {
            var puzzle = week.GetConfigForDate(date);
            var (moveLimit, minutes) = date.IsWeekend() ? (15, 3) : (20, 5);
            // A solution of four tools takes 4 + 1 + 8 = 13 seconds a guess. Five minutes then
            // allow 300 / 13 = 23 guesses, so the limit of 20 moves is the tighter one.
            var secondsPerMove = (int)puzzle.SolutionConfig.SolutionCodesRange.Maximum + 1 + SECONDS_TO_THINK;
            int[] plays = [.. Enumerable.Range(0, PLAYS).Select(seed => Deduction.MovesToSolve(puzzle, seed))];

            Assert.InRange(plays.Max(), 2, Math.Min(moveLimit, minutes * 60 / secondsPerMove));
            // Integer division makes the bounds 10 and 66 of the 200 plays, so an S must be
            // neither out of reach nor commonplace.
            Assert.InRange(plays.Count(moves => puzzle.Ranks.GetRank((uint)moves) == FGResultRank.S), PLAYS / 20, PLAYS / 3);
            Assert.True(plays.Average() > lastAverage, $"{puzzle.ID} is no harder than the day before.");
            lastAverage = plays.Average();
        }
    }

    /// <summary>
    /// Gives the largest value each range allows. The integer range excludes its upper bound, so a
    /// bound of 4 gives 3, while the float range includes its bound and returns it unchanged.
    /// </summary>
    private sealed class HighestDraws : ICinderRNG
    {
        public int NextInt() => int.MaxValue - 1;

        public int NextInt(int argMinInclusive, int argMaxExclusive) => argMaxExclusive - 1;

        public float NextFloat() => float.MaxValue;

        public float NextFloat(float argMinInclusive, float argMaxInclusive) => argMaxInclusive;
    }
}
