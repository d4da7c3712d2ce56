namespace Foxglove;

/// <summary>The rules of the daily challenge, over the player's saved archive.</summary>
public sealed class FGProfessorsChallenges
    : CinderDailyChallenges<FGProfessorsChallengesArchive, FGProfessorsChallengesMonthArchive, FGProfessorsChallengesRecord>
{
    private static readonly DateTime FOXGLOVE_STARTING_DATE = new(2018, 5, 1);

    public override DateTime GetStartingDate() => FOXGLOVE_STARTING_DATE;
}
