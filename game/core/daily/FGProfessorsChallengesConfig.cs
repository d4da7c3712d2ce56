namespace Foxglove;

/// <summary>The puzzle behind each weekday's challenge. Adjust a <see cref="FGCodeBreakerScene.Copy"/>, never the puzzle itself.</summary>
public sealed class FGProfessorsChallengesConfig : Asset
{
    public FGProfessorsChallengesConfigArray Config { get; } = new();

    public FGCodeBreakerScene GetConfigForDate(DateTime argDate) => Config[(int)argDate.DayOfWeek];
}
