namespace Foxglove;

/// <summary>The ways to play a puzzle. <see cref="Total"/> stands for all of them together in the statistics.</summary>
public enum FGGameType
{
    QuickPlay,
    StoryMode,
    ProfessorsChallenge,
    Total,
}
