/*
 * The tests play or invent a number of wins and then read the cabinet as the player sees it, by
 * its texts, meters and emblems. They share one session per test, which already knows the rules,
 * so that no tutorial stands in the way of a puzzle. Page 1 holds the medals of quick play, and
 * the chapters' medals come at the end of page 2 and on page 3.
 */
using static Foxglove.FGSocialAchievements;

namespace Foxglove.Tests;

/// <summary>Earning achievements in quick play, and the cabinet that shows them.</summary>
public sealed class AchievementsTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu(host => host.FrameSeconds = 1 / 15f).KnowingTheRules();

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHundredWinsEarnEachMedalOfQuickPlayInItsTurn()
    {
        Dictionary<FGSocialAchievements, int> earnedAt = [];
        Player.Tap("Quick Play");
        for (var win = 1; win <= 100; win++)
        {
            // The first win is hard and takes over 35 seconds, the others are easy and quick. That
            // keeps NimbleHands back until win 2, while ToTheLimit comes with win 1.
            Player.Tap(win == 1 ? "Hard" : "Easy").Tap("Start").WaitFor("Evidence").Wait(win == 1 ? 35 : 0).SolvePuzzle().Tap("Continue");
            foreach (var achievement in Enum.GetValues<FGSocialAchievements>().Where(FGSocialGameServicesManager.GameInstance.IsAchievementComplete))
            {
                // TryAdd keeps the first win at which an achievement is complete and ignores it on
                // later rounds.
                earnedAt.TryAdd(achievement, win);
            }

            if (win == 12)
            {
                // Twelve wins show three kinds of meter at once: one full at 10 / 10, and two part
                // of the way at 12 / 15 and 12 / 100.
                Player.Tap("Achievements").Photograph("achievements/page-1");
                Assert.Superset(new HashSet<string> { "10 / 10", "12 / 100", "12 / 15", "Open 100 locks.", "Ten locks opened. The doors have begun to talk." }, Player.Texts.ToHashSet());
                Player.Tap("Next").Photograph("achievements/page-2").Tap("Next").Photograph("achievements/page-3").Back();
            }
        }

        // The whole dictionary is compared, so an achievement that is earned without being listed
        // here fails the test as well.
        Assert.Equal(
            new() { [ToTheLimit] = 1, [NimbleHands] = 2, [OnARoll] = 3, [LuckyStreak] = 7, [LockPicker] = 10, [MoreThanLuck] = 15, [Locksmith] = 100 },
            earnedAt);
    }

    [Fact]
    public void PagesTurnByArrowOrSwipeAndStopAtTheEnds()
    {
        Player.Tap("Achievements").Photograph("achievements/none-earned");
        // With nothing earned, five meters on the first page hide their fill altogether.
        Assert.Equal(5, Sight.Shown<Slider>().Count(meter => !meter.FillRect!.SceneObject.ActiveSelf));

        // A swipe to the right goes back and one to the left goes on. The first swipe finds no
        // page before 1, and the fourth none after 3, so both stay where they are.
        foreach (var (swipe, page) in new[] { (1, 1), (-1, 2), (-1, 3), (-1, 3), (1, 2) })
        {
            Player.DragFrom(Stage.Size / 2, new Vector2(swipe * 200, 0), argFrames: 2).Wait(1);
            Assert.True(Player.Sees($"Page {page} of 3"));
        }

        Player.Tap("Previous").WaitFor("Lock Picker");
    }

    [Theory]
    [InlineData(SystemLanguage.English, 0, 1)]
    [InlineData(SystemLanguage.English, 40, 8)]
    [InlineData(SystemLanguage.Spanish, 15, 4)]
    [InlineData(SystemLanguage.French, 24, 5)]
    [InlineData(SystemLanguage.Japanese, 10, 3)]
    public void AChaptersMedalKeepsItsTitleAndEmblemSealedUntilTheBookOpensTheChapter(SystemLanguage argLanguage, int argWon, int argChaptersOpen)
    {
        string[] titles = [Strings.Chapter1Title, Strings.Chapter2Title, Strings.Chapter3Title, Strings.Chapter4Title,
            Strings.Chapter5Title, Strings.Chapter6Title, Strings.Chapter7Title, Strings.Chapter8Title];
        string[] sealedTitles = [Strings.AchievementChapterOneSealed, Strings.AchievementChapterTwoSealed, Strings.AchievementChapterThreeSealed,
            Strings.AchievementChapterFourSealed, Strings.AchievementChapterFiveSealed, Strings.AchievementChapterSixSealed,
            Strings.AchievementChapterSevenSealed, Strings.AchievementChapterEightSealed];
        var words = CinderLocalizationManager.Instance!;
        words.ChangeLocalizationLanguage(argLanguage);
        _game.HavingWon(argWon).UI.ShowAchievementsUI();

        List<(string Title, Sprite Emblem)> medals = [];
        HashSet<string> texts = [];
        // Two chapters are on page 2 and six on page 3, which makes the eight that are expected.
        // TakeLast passes over any cells that precede them.
        foreach (var (page, chapters) in new[] { (2, 2), (3, 6) })
        {
            var cabinet = Player.Tap("Next").Photograph($"achievements/medals-{argLanguage}-{argWon}-won-{page}", 1).Open<FGAchievementsUI>();
            medals.AddRange(cabinet.Shown<FGAchievementCellUI>().TakeLast(chapters).Select(Read));
            texts.UnionWith(Player.Texts);
            Assert.Empty(Proofreader.Faults());
        }

        // With 15 won, four chapters are open: the medals of chapters 1 to 4 bear their titles and
        // own emblems, and 5 to 8 the sealed ones. Adding to ChapterOne needs the chapters to
        // stand in a row in the enum.
        var expected = Enumerable.Range(0, 8).Select(chapter => chapter < argChaptersOpen
            ? (Say(titles[chapter]), FGAchievementsUI.EmblemOf(FGSocialAchievements.ChapterOne + chapter))
            : (Say(sealedTitles[chapter]), Art.Common.EmblemSealed));
        Assert.Equal(expected, medals);
        // No text on either page may give away a sealed title. With all eight chapters open the
        // slice is empty, and this holds of itself.
        Assert.Empty(texts.Intersect(titles[argChaptersOpen..].Select(Say)));

        // The marks for line breaks are stripped, because the labels are compared by their visible
        // text.
        string Say(string argKey) => BreakMarks.Strip(words.GetLocalized(argKey));

        // Single makes a cell with no emblem, or with two, fail here.
        static (string Title, Sprite Emblem) Read(FGAchievementCellUI argCell) =>
            (argCell.Shown<Component>().OfType<IShowsText>().First().VisibleText,
                argCell.Shown<Image>().Select(image => image.Sprite!).Single(sprite => sprite.Name.StartsWith("emblem_", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASealedMedalReadsAsItsChapterInPlainWords()
    {
        Player.Tap("Achievements").Tap("Next").WaitFor("Chapter Two").Tap("Next").WaitFor("Chapter Four");

        Assert.True(Player.Sees("Finish Chapter Four."));
        Assert.False(Player.Sees("The Masked Otter") || Player.Sees("A Crime at Breakfast"));
    }

    [Fact]
    public void TheBackKeyDuringAPageTurnIsTakenAndIgnored()
    {
        // Back follows the tap at once, while the page is still turning. The turn must finish, and
        // the key must not reach the system and pause the app.
        Player.Tap("Achievements").Tap("Next").Back().Wait(1);

        Assert.True(Player.Sees("Page 2 of 3"));
        Assert.False(App.IsPaused);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Statistics")]
    [InlineData("Perks")]
    [InlineData("Achievements")]
    public void GoingToTheAchievementsFromTheSettingsLeavesOnlyTheMenuBeneath(string? argOpenTab)
    {
        (argOpenTab is null ? Player : Player.Tap(argOpenTab).Wait(1)).Tap("Settings").Wait(1);

        _game.UI.GoToAchievements();
        Player.Wait(1.5f).Tap("Next").WaitFor("Page 2 of 3");

        // Two views are the menu and the achievements, so the settings and any tab opened earlier
        // must be gone.
        Assert.Equal((2, FGHUD.HUDTabs.Achievements), (_game.UI.GetNumPushedViews(), _game.UI.HUD.CurrentTabShown));
    }
}
