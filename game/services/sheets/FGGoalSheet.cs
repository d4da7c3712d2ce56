/*
 * Turns two sheets into arrays of goals indexed by id, which FGSocialDefinitions makes into
 * definitions. ReadAll matches sections to the names of an enum, so they may stand in any order,
 * and Read works out the range of each goal. A name that is repeated or left out throws, so a
 * returned array has no gaps.
 */
namespace Foxglove;

/// <summary>An achievement or a leaderboard as its sheet gives it: a count to reach, or a time to get down to.</summary>
internal sealed record FGGoalSheet(int Id, string Name, SheetValue Texts, bool IsSmallerBetter, int Min, int Max)
{
    public const string ACHIEVEMENTS = "achievements";
    public const string LEADERBOARDS = "leaderboards";

    public SheetValue TitleKey => Texts with { Text = Texts.Text + "_TITLE" };

    public SheetValue GoalKey => Texts with { Text = Texts.Text + "_GOAL" };

    public SheetValue EarnedKey => Texts with { Text = Texts.Text + "_EARNED" };

    /// <summary>
    /// A goal to reach 1 is met in a single step and has no meter, while one to reach 10 has.
    /// </summary>
    public bool HasMeter => !IsSmallerBetter && Max > 1;

    /// <summary>
    /// Total is 18 and not an achievement, so the slice keeps names 0 to 17, whose positions equal
    /// their saved ids.
    /// </summary>
    public static IReadOnlyList<FGGoalSheet> ReadAchievements(FGSheetSource argSource) =>
        ReadAll(argSource, ACHIEVEMENTS, "achievement", Enum.GetNames<FGSocialAchievements>()[..(int)FGSocialAchievements.Total]);

    public static IReadOnlyList<FGGoalSheet> ReadLeaderboards(FGSheetSource argSource) =>
        ReadAll(argSource, LEADERBOARDS, "leaderboard", Enum.GetNames<FGSocialLeaderboards>());

    // Each of the names needs exactly one section, and its position among them is its id.
    private static FGGoalSheet[] ReadAll(FGSheetSource argSource, string argSheet, string argKind, string[] argNames)
    {
        var ids = argNames.Index().ToDictionary(name => name.Item, name => name.Index);
        var goals = new FGGoalSheet[argNames.Length];
        foreach (var section in argSource.Open(argSheet, argKind))
        {
            var id = section.Name.AsOneOf(ids, argKind);
            goals[id] = goals[id] is null ? Read(id, section) : throw section.Name.Fault($"{section.Name.Text} is given twice");
            section.RejectUnknownKeys();
        }

        var missing = Array.IndexOf(goals, null);
        return missing < 0 ? goals : throw new SheetException(argSheet + Sheet.EXTENSION, 1, $"{argNames[missing]} is missing");
    }

    private static FGGoalSheet Read(int argId, SheetSection argSection)
    {
        var (name, texts) = (argSection.Name.Text, argSection.Required("texts"));
        if (argSection.Optional("down-to") is not { } limit)
        {
            return new(argId, name, texts, IsSmallerBetter: false, 0, argSection.Required("reach").AsNumber(1, int.MaxValue));
        }

        // Stopping one short of int.MaxValue leaves room for a larger start and keeps target + 1
        // from overflowing. With down-to 60 and no from, Min is 60 and Max is 2147483647.
        var target = limit.AsNumber(0, int.MaxValue - 1);
        var start = argSection.Optional("from")?.AsNumber(target + 1, int.MaxValue) ?? int.MaxValue;
        return new(argId, name, texts, IsSmallerBetter: true, target, start);
    }
}
