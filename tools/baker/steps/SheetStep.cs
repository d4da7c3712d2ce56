/*
 * Plans a text asset for each sheet, and checks the sheet inside the recipe before handing over
 * its text. Check picks the game's own reader by the sheet's name, then follows what was read to
 * string keys, icons, conversations and rooms. A fault found by a reader leaves Check as a content
 * error with the sheet's path and line.
 */
using System.Text;
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>Ships the sheets as text, after reading them as the game will and following their references.</summary>
public static class SheetStep
{
    private const string FOLDER = "data";
    private const string ICON_FOLDER = "art/credits/credits_icons";

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        var sheets = argContent.Files(FOLDER, Sheet.EXTENSION);
        // Every sheet has all of these as inputs, because the checks reach beyond the sheet
        // itself: a campaign leads to its chapters, the strings, the dialogue scripts and the room
        // drawings.
        SourceFile[] inputs = [.. sheets, .. StringStep.FilesOf(argContent), .. DialogueScript.FilesOf(argContent), .. argContent.Files(ICON_FOLDER), .. RoomDrawings(argContent)];
        foreach (var sheet in sheets)
        {
            var name = sheet.PathBelow(FOLDER)[..^Sheet.EXTENSION.Length];
            yield return new Recipe(Outputs.BuiltIn($"Data/{name}.txt"), inputs, _ =>
            {
                // Must come before the text is returned, so that a sheet with a fault yields no
                // output.
                Check(argContent, name);
                return Encoding.UTF8.GetBytes($"{sheet.Text}\n{FGSheetSource.LAST_LINE}\n");
            });
        }
    }

    // A chapter's sheet is checked through the campaign that lists it.
    private static void Check(ContentTree argContent, string argName)
    {
        // Gives the readers any sheet they ask for by name, or null where there is none, which is
        // how a campaign gets at its chapters.
        var source = new FGSheetSource(name => argContent.Find($"{FOLDER}/{name}{Sheet.EXTENSION}")?.Text);
        try
        {
            if (argName == FGWeekSheet.NAME)
            {
                FGWeekSheet.Read(source);
            }
            else if (argName == FGCampaignSheet.NAME)
            {
                CheckReferences(argContent, FGCampaignSheet.ReadAll(source).SelectMany(campaign => campaign.Chapters).SelectMany(chapter => chapter));
            }
            else if (argName == FGGoalSheet.ACHIEVEMENTS)
            {
                CheckKeys(argContent, FGGoalSheet.ReadAchievements(source).SelectMany(goal => new[] { goal.TitleKey, goal.GoalKey, goal.EarnedKey }));
            }
            else if (argName == FGGoalSheet.LEADERBOARDS)
            {
                CheckKeys(argContent, FGGoalSheet.ReadLeaderboards(source).SelectMany(goal => new[] { goal.TitleKey, goal.GoalKey }));
            }
            else if (argName == FGCreditSheet.NAME)
            {
                var credits = FGCreditSheet.ReadAll(source);
                CheckKeys(argContent, credits.SelectMany(credit => credit.Keys));
                CheckIcons(argContent, credits.Select(credit => credit.Icon));
            }
            else if (argName == FGAddressSheet.NAME)
            {
                FGAddressSheet.Read(source);
            }
        }
        catch (SheetException fault)
        {
            // The path is taken from the fault and not from argName, since reading a campaign can
            // turn up a fault in a chapter's sheet.
            throw new ContentException([new Problem($"{FOLDER}/{fault.File}", fault.Line, fault.Problem)]);
        }
    }

    private static void CheckIcons(ContentTree argContent, IEnumerable<SheetValue> argIcons)
    {
        // Stops at the first icon without a drawing, so several unknown icons come up one at a
        // time.
        if (argIcons.FirstOrDefault(icon => argContent.Find($"{ICON_FOLDER}/{icon.Text}{Drawing.EXTENSION}") is null) is { } missing)
        {
            throw missing.Fault($"unknown icon \"{missing.Text}\"");
        }
    }

    private static void CheckKeys(ContentTree argContent, IEnumerable<SheetValue> argKeys)
    {
        // Problems in the strings are collected here and dropped, since the step for the strings
        // reports them itself. Only the keys matter for this check.
        var strings = Assignment.ReadAll(StringStep.FilesOf(argContent), new Problems());
        foreach (var key in argKeys)
        {
            key.AsOneOf(strings, "string key");
        }
    }

    private static void CheckReferences(ContentTree argContent, IEnumerable<FGScenarioSheet> argScenarios)
    {
        CheckKeys(argContent, argScenarios.Select(scenario => scenario.Title));
        // ToDictionary throws on a repeated name, so only the first script of each name is kept.
        // DialogueStep is what reports the repetition.
        var conversations = DialogueScript.ReadAll(argContent).DistinctBy(script => script.Name).ToDictionary(script => script.Name);
        foreach (var name in argScenarios.SelectMany(scenario => scenario.Before.Concat(scenario.After)))
        {
            name.AsOneOf(conversations, "conversation");
        }

        // Reached only when the titles and conversations have passed. The staging faults are then
        // thrown together, not one by one.
        if (RoomStaging.FaultsIn(argContent, [.. argScenarios]).ToArray() is { Length: > 0 } faults)
        {
            throw new ContentException(faults);
        }
    }

    /// <summary>
    /// The slash makes the whole file name count, so a drawing whose name merely ends the same way
    /// is left out.
    /// </summary>
    private static IReadOnlyList<SourceFile> RoomDrawings(ContentTree argContent) =>
        argContent.Files(RoomStaging.FOLDER, $"/{FGContentNames.ROOM_DRAWING}{Drawing.EXTENSION}");
}
