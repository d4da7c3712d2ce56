/*
 * Walks through the story book with a set number of puzzles already won and checks which chapters,
 * pictures and buttons its pages offer. HavingWon prepares the progress, and the book is opened
 * after it, so the pages reflect it. The contents take two pages of four chapters, and a chapter
 * has a page of its own. Pages take time to turn, so most steps wait before they read the screen.
 * Several tests recognise the open page by a text that appears on it alone.
 */
namespace Foxglove.Tests;

/// <summary>The book of chapters, and what each page offers.</summary>
public sealed class BookTests
{
    /// <summary>
    /// Sorted by chapter from 0, like the pictures below. Both are read with the same index, so a
    /// change to one list needs the same change in the other.
    /// </summary>
    private static readonly string[] TITLES =
        ["A Dry Coat", "Half a Letter", "One Plate Too Many", "The Masked Otter", "Bar Nine", "A Crime at Breakfast", "The End of a Sentence", "An Honest Witness"];

    private static readonly Sprite[] PICTURES =
    [
        Art.MainScene.Chapter1, Art.MainScene.Chapter2, Art.MainScene.Chapter3, Art.MainScene.Chapter4,
        Art.MainScene.Chapter5, Art.MainScene.Chapter6, Art.MainScene.Chapter7, Art.MainScene.Chapter8,
    ];

    /// <summary>
    /// A chapter opens once the five puzzles of the one before are won: 24 wins fill four chapters
    /// and open the fifth, and 35 open all eight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    [InlineData(24, 5)]
    [InlineData(35, 8)]
    public void AChapterKeepsItsNameAndPictureUntilItOpens(int argWon, int argChaptersOpen)
    {
        using var game = GameSession.AtMainMenu().HavingWon(argWon);
        var player = game.Player.Tap("Story").Wait(1);

        // The book may open on either page, so Previous comes first to make sure of the first four
        // chapters. The second number is the index of the page's first chapter.
        foreach (var (page, first) in new[] { ("Previous", 0), ("Next", 4) })
        {
            var slots = player.Tap(page).Wait(1).Open<FGStoryModeMenu>().Shown<FGStoryModeChapterSlot>();
            Assert.Equal(4, slots.Count);
            foreach (var (offset, slot) in slots.Index())
            {
                var chapter = first + offset;
                var isOpen = chapter < argChaptersOpen;
                Assert.Equal([$"Chapter {chapter + 1}", isOpen ? TITLES[chapter] : "Still locked"], slot.Shown<Component>().OfType<IShowsText>().Select(label => label.VisibleText).Take(2));
                Assert.Contains(isOpen ? PICTURES[chapter] : Art.MainScene.ChapterLocked, slot.Shown<Image>().Select(image => image.Sprite));
            }

            // Beyond the slots themselves, no name or picture of a locked chapter may show
            // anywhere else on the screen.
            Assert.Empty(player.Texts.Intersect(TITLES[argChaptersOpen..]));
            Assert.Empty(Sight.Shown<Image>().Select(image => image.Sprite).Intersect(PICTURES[argChaptersOpen..]));
        }

        // The loop ends on the second page. The fifth chapter and later ones are there, and for
        // earlier ones the book has to be turned back.
        player.Tap(argChaptersOpen > 4 ? "Next" : "Previous").Wait(1).Tap(TITLES[argChaptersOpen - 1]).Wait(1);
        Assert.Empty(Sight.Shown<FGStoryModeChapterSlot>());
        Assert.True(player.Sees(TITLES[argChaptersOpen - 1]));
        Assert.Contains(PICTURES[argChaptersOpen - 1], Sight.Shown<Image>().Select(image => image.Sprite));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Japanese)]
    public void EachChapterGivesItsNameToItsMedal(SystemLanguage argLanguage)
    {
        using var game = GameSession.AtMainMenu();
        var words = CinderLocalizationManager.Instance!;
        words.ChangeLocalizationLanguage(argLanguage);
        string[] chapters = [Strings.Chapter1Title, Strings.Chapter2Title, Strings.Chapter3Title, Strings.Chapter4Title,
            Strings.Chapter5Title, Strings.Chapter6Title, Strings.Chapter7Title, Strings.Chapter8Title];

        // Counts on from ChapterOne, so the achievements of the eight chapters must keep
        // consecutive values in story order.
        var medals = chapters.Select((_, chapter) => FGSocialGameServicesManager.GameInstance.GetAchievementDefinition((int)FGSocialAchievements.ChapterOne + chapter)!.Title);

        Assert.Equal(chapters.Select(words.GetLocalized), medals.Select(words.GetLocalized));
    }

    [Theory]
    [InlineData(0, "Begin", "The Front Door", "A Dry Coat", 1)]
    [InlineData(9, "Continue", "The Plan Chest", "A Dry Coat", 2)]
    [InlineData(20, "Continue", "The Metronome", "Bar Nine", 1)]
    [InlineData(40, "Continue", "The Last Lock", "Bar Nine", 4)]
    public void ItOpensWhereTheReaderLeftOff(int argWon, string argButton, string argNext, string argTopChapter, int argChaptersOpen)
    {
        using var game = GameSession.AtMainMenu().HavingWon(argWon);
        var player = game.Player.Tap("Story").Wait(1);

        var chapters = Sight.Shown<FGStoryModeChapterSlot>().ToList();
        Assert.Equal(4, chapters.Count);
        Assert.True(player.Sees(argTopChapter) && player.Sees(argNext));
        Assert.Equal(argChaptersOpen, chapters.Count(chapter => chapter.SceneObject.GetInChildren<Button>()!.IsInteractable));
        // A page of contents holds twenty puzzles, so with 40 won the second page shows 20 rank
        // letters, those of the first being out of sight.
        Assert.Equal(argWon < 20 ? argWon : argWon - 20, player.Texts.Count(text => text is "S" or "A" or "B" or "C" or "D"));
        Assert.Contains("StoryDialog", game.Host.Services.Analytics.ValuesOf("MENU_OPENED", "OpenedMenu"));

        player.Tap(argButton);
        Assert.True(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Sees(argNext));
    }

    /// <summary>
    /// Seven wins are the five of the first chapter and two of the second, which leaves two to
    /// replay, one to play and two locked.
    /// </summary>
    [Fact]
    public void AChapterOffersWhatIsWonAndWhatIsNext()
    {
        using var game = GameSession.AtMainMenu().HavingWon(7);
        var progress = game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0);
        Assert.Null(progress[203]);

        var player = game.Player.Tap("Story").Tap("Half a Letter").Wait(1);

        Assert.Equal(["Replay", "Replay", "Play"], player.Texts.Where(text => text is "Play" or "Replay"));
        Assert.Equal(2, Sight.Matching("Locked").Count());
        // Opening the chapter creates the entry 203, not yet attempted. The entry 204 is still
        // missing.
        Assert.False(progress[203]!.Attempted);
        Assert.Null(progress[204]);

        player.Tap("Replay");
        Assert.True(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Sees("The Writing Desk"));
    }

    [Fact]
    public void PagesTurnOneAtATimeAndBackLeavesTheWholeBook()
    {
        using var game = GameSession.AtMainMenu().HavingWon(19);
        var player = game.Player.Tap("Story").Tap("Previous").Wait(1);
        var book = player.Open<FGStoryModeMenu>();
        Assert.Equal(["A Dry Coat"], OpenPages());

        // There is no wait between these taps. The turn to the second page has to stand, and the
        // two that follow it must neither undo it nor close the book.
        player.Tap("Next").Tap("Previous").Back().Wait(1);
        Assert.Equal(["Chapter 5"], OpenPages());

        player.Tap("Previous").Wait(1).Tap("The Masked Otter").Wait(1).Tap("Contents").Wait(1);
        Assert.Equal(["A Dry Coat"], OpenPages());

        player.Tap("The Masked Otter").Wait(1);
        Assert.Equal(["The Carpet Bag"], OpenPages());
        player.Back().Wait(1);
        // From a chapter, Back closes the whole book, while the Contents button above leads to the
        // first page.
        Assert.False(book.IsAlive);

        // These texts stand for the two pages of contents and the chapter "The Masked Otter". A
        // page stuck halfway through a turn could show two of them.
        IEnumerable<string> OpenPages() => player.Texts.Where(text => text is "A Dry Coat" or "Chapter 5" or "The Carpet Bag");
    }

    [Fact]
    public void ASidewaysDragTurnsAPageFastOrSlowAndOnlyOne()
    {
        using var game = GameSession.AtMainMenu().HavingWon(19);
        var player = game.Player.Tap("Story").Wait(1);
        var onPage = new Vector2(540, 760);

        // Units a frame, frames and sideways against up: a flick, a slow hand, one too short, and one that goes up the page.
        foreach (var (across, frames, up, page) in new[]
                 {
                     (-60, 4, 0, "Chapter 5"), (-60, 4, 0, "Chapter 5"), (8, 30, 0, "A Dry Coat"), (-6, 20, 0, "A Dry Coat"),
                     (-8, 30, 12, "A Dry Coat"), (-5, 60, 1, "Chapter 5"), (60, 12, 0, "A Dry Coat"),
                 })
        {
            // The steps are multiplied by the frames to give the whole way. So -6 over 20 frames
            // is 120 units and too short, and -5 over 60 is 300 and turns the page, however slow.
            // With -240 across and 360 up, the drag goes mainly up and turns nothing.
            player.DragFrom(onPage, new Vector2(across * frames, up * frames), frames).Wait(1);
            Assert.Equal([page], OpenPages());
        }

        player.Tap("Next").Wait(1);
        Assert.Equal(["Chapter 5"], OpenPages());

        // Inside a chapter a drag to the left does nothing, and one to the right leads back to the
        // contents.
        player.Tap("Previous").Wait(1).Tap("The Masked Otter").Wait(1).DragFrom(onPage, new Vector2(-400, 0)).Wait(1);
        Assert.Equal(["The Carpet Bag"], OpenPages());
        player.DragFrom(onPage, new Vector2(300, 0), 40).Wait(1);
        Assert.Equal(["A Dry Coat"], OpenPages());

        IEnumerable<string> OpenPages() => player.Texts.Where(text => text is "A Dry Coat" or "Chapter 5" or "The Carpet Bag");
    }

    /// <summary>A hand drifts as it clicks, and a drift up or down the page turns nothing, so the click stands.</summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(0, -40)]
    [InlineData(12, 30)]
    public void AChapterClickedWithAHandThatDriftsUpOrDownOpens(int argAcross, int argUp)
    {
        using var game = GameSession.AtMainMenu().HavingWon(19);
        var player = game.Player.Tap("Story").Wait(1);
        // The text must be absent beforehand, or finding it later wouldn't prove that the click
        // opened the chapter.
        Assert.DoesNotContain("The Carpet Bag", player.Texts);

        player.Drag("The Masked Otter", new Vector2(argAcross, argUp), 6).Wait(1);

        Assert.Contains("The Carpet Bag", player.Texts);
    }

    [Fact]
    public void ALongChapterScrolls()
    {
        using var game = GameSession.AtMainMenu();
        var chapters = game.Data.StoryModeCampaigns[0].Chapters;
        // Five puzzles and two from the next chapter make seven. With six won, the one to play is
        // the last, which has to be scrolled into reach. The chapter is replaced before the wins
        // are given and the book is opened.
        chapters[0] = new() { Scenarios = [.. chapters[0].Scenarios, .. chapters[1].Scenarios[..2]] };

        game.HavingWon(6).Player.Tap("Story").Tap("A Dry Coat").Wait(1).Hover("The Deed Box").Wheel(-10).Wait(1).Tap("Play");

        Assert.True(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Sees("The Writing Desk"));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Japanese)]
    public void EveryPageFitsItsWords(SystemLanguage argLanguage)
    {
        using var game = GameSession.AtMainMenu().HavingWon(39);
        CinderLocalizationManager.Instance!.ChangeLocalizationLanguage(argLanguage);
        var book = game.UI.ShowStoryModeMenu(false)!;
        var misfits = new HashSet<string>();

        // Starts with the page on which the book opened, then takes the other page of contents and
        // the eight chapters. With 39 wins every chapter is open.
        Turn(book.RefreshView);
        Turn(book.OnTOCPreviousPageButtonPressed);
        for (var chapter = 0; chapter < 8; chapter++)
        {
            Turn(() => book.OnTOCChapterSlotDetailButtonPressed(chapter));
        }

        // Faults are gathered from all the pages first, so one run names every misfit of the
        // language.
        Assert.Empty(misfits);

        void Turn(Action argTurn)
        {
            argTurn();
            // The page has to come to rest before its words are measured.
            game.Player.Wait(0.6f);
            misfits.UnionWith(Proofreader.Faults());
        }
    }
}
