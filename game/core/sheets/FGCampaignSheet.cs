/*
 * Reads the campaigns with their chapters and scenarios, and stops at the first fault with an
 * exception that points to the offending text. ReadAll opens the list, Read checks a campaign, and
 * ReadChapter opens the sheet behind each chapter name.
 */
namespace Foxglove;

/// <summary>A campaign as a writer describes it: a list of chapters, each a sheet of scenarios.</summary>
internal sealed record FGCampaignSheet(int Id, IReadOnlyList<IReadOnlyList<FGScenarioSheet>> Chapters)
{
    public const string NAME = "campaigns";

    public static IReadOnlyList<FGCampaignSheet> ReadAll(FGSheetSource argSource) =>
        [.. argSource.Open(NAME, "campaign").Select((section, position) => Read(argSource, section, position))];

    private static FGCampaignSheet Read(FGSheetSource argSource, SheetSection argSection, int argPosition)
    {
        // Numbering starts at 0, so the third section must be named 2.
        if (argSection.Name.AsNumber(0, 99) != argPosition)
        {
            throw argSection.Name.Fault($"campaigns are numbered in order, so this one is {argPosition}");
        }

        var names = argSection.Required("chapters");
        argSection.RejectUnknownKeys();
        // One set serves all chapters, so a scenario id is unique in its campaign, though another
        // campaign may use it again.
        var ids = new HashSet<int>();
        var campaign = new FGCampaignSheet(argPosition, [.. names.AsList().Select(name => ReadChapter(argSource, name, ids))]);
        return campaign.Chapters.Count > 0 ? campaign : throw names.Fault("a campaign needs a chapter");
    }

    private static List<FGScenarioSheet> ReadChapter(FGSheetSource argSource, SheetValue argName, HashSet<int> argIdsTaken)
    {
        var scenarios = new List<FGScenarioSheet>();
        foreach (var section in argSource.Open($"story/{argName.Text}", "scenario", argName))
        {
            var scenario = FGScenarioSheet.Read(section);
            // Add returns false for an id already taken, even by an earlier chapter.
            scenarios.Add(argIdsTaken.Add(scenario.Id) ? scenario : throw section.Name.Fault($"scenario {scenario.Id} is given twice"));
        }

        return scenarios.Count > 0 ? scenarios : throw argName.Fault($"\"{argName.Text}\" has no scenarios");
    }
}
