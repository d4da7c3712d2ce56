using System.Text.RegularExpressions;
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>
/// Looks for the content that the game asks for without going through a generated name: the sheets, the cast, the rooms
/// and the pages. Every other step starts from the files that are there, and so can't miss one that isn't. It bakes nothing.
/// </summary>
public static partial class PresenceCheck
{
    private const string PAGES = "pages";

    private static readonly string[] SHEETS =
        [FGCampaignSheet.NAME, FGWeekSheet.NAME, FGGoalSheet.ACHIEVEMENTS, FGGoalSheet.LEADERBOARDS, FGCreditSheet.NAME, FGAddressSheet.NAME];

    [GeneratedRegex(@"(?<==\s*Pages/)\S+")]
    private static partial Regex BundledAddress { get; }

    // Only a link to a neighbour: the others lead out of the content folder.
    [GeneratedRegex("""(?<=(href="|src="|url\("))\w[\w/-]*\.\w+(?=["#?])""")]
    private static partial Regex Link { get; }

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        Problem[] problems =
        [
            .. SHEETS.Select(SheetPath).Concat(FGContentNames.CHARACTERS.Values.Select(Repertoire.RigOf)).Where(path => argContent.Find(path) is null).Select(Missing),
            .. FGContentNames.ROOMS.Keys.Select(room => $"art/backgrounds/{room}").Where(folder => argContent.Files(folder, Drawing.EXTENSION).Count == 0).Select(Missing),
            .. BrokenLinks(argContent, argContent.Find(SheetPath(FGAddressSheet.NAME)), BundledAddress),
            .. argContent.Files(PAGES, ".html").Concat(argContent.Files(PAGES, ".css")).SelectMany(page => BrokenLinks(argContent, page, Link)),
        ];
        return problems.Length == 0 ? [] : throw new ContentException(problems);
    }

    private static string SheetPath(string argName) => $"data/{argName}{Sheet.EXTENSION}";

    private static Problem Missing(string argPath) => new(argPath, 1, "the game needs this, but it is missing");

    private static IEnumerable<Problem> BrokenLinks(ContentTree argContent, SourceFile? argFile, Regex argLink) =>
        from line in argFile?.Lines() ?? []
        from link in argLink.Matches(line.Text)
        where argContent.Find($"{PAGES}/{link.Value}") is null
        select new Problem(argFile!.Path, line.Number, $"there is no {PAGES}/{link.Value}");
}
