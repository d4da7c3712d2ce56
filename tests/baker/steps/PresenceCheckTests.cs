/*
 * Runs PresenceCheck.Plan by itself, first on a copy of the repository's real content with
 * something left out, and then on three tiny pages whose languages and links are at odds. The
 * first test therefore depends on the real content being complete, since any other gap would add a
 * problem that doesn't name the deleted file.
 */
using System.Text;

namespace Quibbleworth.Baker.Tests;

/// <summary>Content that the game needs can't go missing without failing the build.</summary>
public sealed class PresenceCheckTests
{
    [Theory]
    [InlineData("data/weekdays.sheet", "data/weekdays.sheet:1: the game needs this")]
    [InlineData("art/backgrounds/lab/", "art/backgrounds/lab:1: the game needs this")]
    [InlineData("characters/may.rig", "art/characters/may.rig:1: the game needs this")]
    [InlineData("pages/store.html", "there is no pages/store.html")]
    [InlineData("pages/banner.jpg", "there is no pages/banner.jpg")]
    [InlineData("pages/es/home.html", "there is no pages/es/home.html")]
    public void DeletingWhatTheGameAsksForIsReportedByName(string argDeleted, string argExpected)
    {
        using var folder = new TemporaryFolder();
        var content = new ContentTree(Path.Combine(Repository.Root, "content"));
        // The match is on any part of the path: a folder's path drops all that is in it, while
        // "pages/store.html" leaves the translated stores, such as one in pages/fr, in place.
        foreach (var file in new[] { "data", "pages", "art/backgrounds", "art/characters" }.SelectMany(kind => content.Files(kind)).Where(file => !file.Path.Contains(argDeleted)))
        {
            SampleFiles.Write(folder[$"sources/{file.Path}"], file.Bytes);
        }

        var problems = new Bakery(folder["sources"], folder["baked"], new BakeCache(folder["cache"])).Bake([PresenceCheck.Plan]).Problems;

        // One lost file may cause several reports, but there must be at least one, as Assert.All
        // passes on none.
        Assert.NotEmpty(problems);
        Assert.All(problems, problem => Assert.Contains(argExpected, problem.ToString()));
    }

    [Theory]
    [InlineData("""<html lang="en"><a href="terms.html">""", "pages/fr/privacy.html:1: says that it is in \"en\", but it is among the pages in \"fr\"")]
    [InlineData("""<html lang="fr"><a href="../terms.html">""", "pages/fr/privacy.html:1: leads to pages/terms.html, which is in \"en\"")]
    [InlineData("""<html lang="fr"><a href="rules.html">""", "pages/fr/privacy.html:1: there is no pages/fr/rules.html")]
    public void ATranslatedPageKeepsToItsLanguage(string argPage, string argExpected)
    {
        using var folder = new TemporaryFolder();
        SampleFiles.Write(folder["sources/pages/terms.html"], """<html lang="en">"""u8.ToArray());
        SampleFiles.Write(folder["sources/pages/fr/terms.html"], """<html lang="fr">"""u8.ToArray());
        // Links are resolved from the page's own folder, so terms.html is the French page and
        // ../terms.html the English one.
        SampleFiles.Write(folder["sources/pages/fr/privacy.html"], Encoding.UTF8.GetBytes(argPage));

        var problems = new Bakery(folder["sources"], folder["baked"], new BakeCache(folder["cache"])).Bake([PresenceCheck.Plan]).Problems;

        // This folder lacks nearly all that the game needs, so reports about anything but a page
        // are set aside.
        Assert.Equal([argExpected], problems.Select(problem => problem.ToString()).Where(problem => problem.StartsWith("pages/", StringComparison.Ordinal)));
    }
}
