using System.Diagnostics.CodeAnalysis;

namespace Foxglove;

/// <summary>The description of a story, quick-play or daily puzzle: the lock, its limits, and where and with whom it is played.</summary>
public sealed class FGCodeBreakerScene
    : PWCodeBreakerScene<FGCodeBreakerCode, FGCodeBreakerCodePool, FGCodeBreakerSolutionConfig, FGCodeBreakerSolution, FGCodeMakerSequence>,
    IPWTimerModuleScene,
    IPWMoveTrackerModuleScene
{
    /// <summary>The day that a daily challenge counts for.</summary>
    public DateTime GameDate { get; set; } = Clock.Now;

    public FGGameType GameType { get; set; }

    public FGLocations Location { get; set; }

    public required FGCodeBreakerRanks Ranks { get; set; }

    public FGCharacters LeftCharacter { get; set; } = FGCharacters.Zad;

    public FGCharacters RightCharacter { get; set; } = FGCharacters.System;

    public PWTimerModuleConfig? TimerModule { get; set; }

    public PWMoveTrackerModuleConfig? MoveTrackerModule { get; set; }

    public bool LightsOutModeOn { get; set; }

    [MemberNotNullWhen(true, nameof(MoveTrackerModule))]
    public bool IsMoveTrackerModuleEnabled => MoveTrackerModule is not null;

    public PWMoveTrackerModuleConfig? MoveTrackerModuleConfig => MoveTrackerModule;

    [MemberNotNullWhen(true, nameof(TimerModule))]
    public bool IsTimerModuleEnabled => TimerModule is not null;

    public PWTimerModuleConfig? TimerModuleConfig => TimerModule;

    /// <summary>A puzzle without limits that offers the first so many tools, in order, and hides a row of them without repeats.</summary>
    public static FGCodeBreakerScene Create(int argSolutionLength, int argToolCount)
    {
        FGCodeBreakerCode[] tools =
            [.. Enum.GetValues<FGCodeBreakerCode.EvidenceTools>().Take(argToolCount).Select(tool => new FGCodeBreakerCode { Tool = tool })];
        return new()
        {
            SceneLoader = new FGCodeBreakerSceneLoader(),
            SolutionConfig = new()
            {
                CodePool = new() { Codes = tools },
                SolutionCodesRange = new((uint)argSolutionLength, (uint)argSolutionLength),
            },
            CodeMakerStyle = PWCodeBreakerSequenceStyles.Premade,
            PremadeCodeMaker = new() { Sequence = tools },
            Ranks = FGCodeBreakerRanks.CreateStandardRanks(),
        };
    }

    /// <summary>Sets whichever limits are given, and leaves the other as it is.</summary>
    public void LimitTo(int? argMoves = null, int? argMinutes = null)
    {
        if (argMoves is { } moves)
        {
            MoveTrackerModule = PWMoveTrackerModuleConfig.LimitOf((uint)moves);
        }

        if (argMinutes is { } minutes)
        {
            TimerModule = PWTimerModuleConfig.CountDownFrom(minutes * CinderTimeConstants.NUM_SECONDS_IN_MINUTE);
        }
    }

    /// <summary>A copy to adjust. It shares the parts of this puzzle, but not a seed that this one has already settled on.</summary>
    public FGCodeBreakerScene Copy()
    {
        var copy = (FGCodeBreakerScene)MemberwiseClone();
        copy.RandomSeed = new() { SeedStyle = RandomSeed.SeedStyle, FixedSeed = RandomSeed.FixedSeed };
        return copy;
    }

    protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) =>
        argOnInstanceConfigured(new FGCodeBreakerSceneInstance());
}
