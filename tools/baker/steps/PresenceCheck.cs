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

    // The pages in English lie in the folder itself, and each translation in a folder named by its language's code.
    private const string PAGES_LANGUAGE = "en";

    private static readonly string[] SHEETS =
        [FGCampaignSheet.NAME, FGWeekSheet.NAME, FGGoalSheet.ACHIEVEMENTS, FGGoalSheet.LEADERBOARDS, FGCreditSheet.NAME, FGAddressSheet.NAME];

    [GeneratedRegex(@"(?<==\s*Pages/)\S+")]
    private static partial Regex BundledAddress { get; }

    // Only a link by a relative path: the others lead out of the content folder.
    [GeneratedRegex("""(?<=(href="|src="|url\("))(\.\./)*\w[\w/-]*\.\w+(?=["#?])""")]
    private static partial Regex Link { get; }

    [GeneratedRegex(@"<html\b[^>]*\blang=""([^""]*)""")]
    private static partial Regex DeclaredLanguage { get; }

    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        var pages = argContent.Files(PAGES, ".html");
        Problem[] problems =
        [
            .. SHEETS.Select(SheetPath).Concat(FGContentNames.CHARACTERS.Values.Select(Repertoire.RigOf)).Where(path => argContent.Find(path) is null).Select(Missing),
            .. FGContentNames.ROOMS.Keys.Select(room => $"art/backgrounds/{room}").Where(folder => argContent.Files(folder, Drawing.EXTENSION).Count == 0).Select(Missing),
            .. BrokenLinks(argContent, argContent.Find(SheetPath(FGAddressSheet.NAME)), BundledAddress, PAGES),
            .. pages.Concat(argContent.Files(PAGES, ".css")).SelectMany(page => BrokenLinks(argContent, page, Link, FolderOf(page.Path))),
            .. pages.SelectMany(MixedLanguages),
        ];
        return problems.Length == 0 ? [] : throw new ContentException(problems);
    }

    private static string SheetPath(string argName) => $"data/{argName}{Sheet.EXTENSION}";

    private static Problem Missing(string argPath) => new(argPath, 1, "the game needs this, but it is missing");

    private static IEnumerable<Problem> BrokenLinks(ContentTree argContent, SourceFile? argFile, Regex argLink, string argFolder) =>
        from line in argFile?.Lines() ?? []
        from link in argLink.Matches(line.Text)
        let target = Resolve(argFolder, link.Value)
        where target is not null && argContent.Find(target) is null
        select new Problem(argFile!.Path, line.Number, $"there is no {target}");

    /// <summary>A page is in the language of its folder, says so, and leads only to pages in the same language.</summary>
    private static IEnumerable<Problem> MixedLanguages(SourceFile argPage)
    {
        var language = LanguageOf(argPage.Path);
        foreach (var (number, text) in argPage.Lines())
        {
            if (DeclaredLanguage.Match(text) is { Success: true } declared && declared.Groups[1].Value != language)
            {
                yield return new(argPage.Path, number, $"says that it is in \"{declared.Groups[1].Value}\", but it is among the pages in \"{language}\"");
            }

            var pagesLinked = Link.Matches(text).Select(link => Resolve(FolderOf(argPage.Path), link.Value)).OfType<string>();
            foreach (var linked in pagesLinked.Where(path => path.EndsWith(".html", StringComparison.Ordinal) && LanguageOf(path) != language))
            {
                yield return new(argPage.Path, number, $"leads to {linked}, which is in \"{LanguageOf(linked)}\"");
            }
        }
    }

    private static string FolderOf(string argPath) => argPath[..argPath.LastIndexOf('/')];

    private static string LanguageOf(string argPage) => FolderOf(argPage) is var folder && folder != PAGES ? folder[(PAGES.Length + 1)..] : PAGES_LANGUAGE;

    /// <summary>Where a relative link from a folder of the content leads, if it is to somewhere among the pages.</summary>
    private static string? Resolve(string argFolder, string argLink)
    {
        var parts = argFolder.Split('/').ToList();
        foreach (var part in argLink.Split('/'))
        {
            if (part != "..")
            {
                parts.Add(part);
            }
            else if (parts.Count > 0)
            {
                parts.RemoveAt(parts.Count - 1);
            }
        }

        var path = string.Join('/', parts);
        return path.StartsWith($"{PAGES}/", StringComparison.Ordinal) ? path : null;
    }
}
