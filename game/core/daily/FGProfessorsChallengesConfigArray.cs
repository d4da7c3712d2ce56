namespace Foxglove;

/// <summary>One puzzle for each day of the week, Sunday first.</summary>
public sealed class FGProfessorsChallengesConfigArray : EnumBoundArray<DayOfWeek, FGCodeBreakerScene>;
