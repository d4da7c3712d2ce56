/*
 * Checks when and how the player hears that a save failed, was shared or was changed from outside.
 * A RefusingDisk makes writes fail on demand through Refusal or IsFull, while other tests rewrite
 * preferences.json behind the game's back. A save is then forced with FGGM, a pause, a restart or
 * a quit, and the test watches for the popup or, at quit, for the window's message box. The later
 * tests cover the queue of notices: what one waits for, and whether it comes back when a screen
 * change or a restart removes it unanswered.
 */
namespace Foxglove.Tests;

/// <summary>The word to a player whose progress stops reaching the disk, at launch or in the middle of an evening.</summary>
public sealed class SaveTroubleNoticeTests
{
    public static TheoryData<string> Cultures => ["en", "es", "fr", "ja"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void AFolderThatCannotBeWrittenIsToldAtLaunchAndNotAgain(string argCulture)
    {
        // The refusal is in place before the game is built, so the boot itself is the first to
        // meet it.
        var disk = new RefusingDisk { Refusal = new UnauthorizedAccessException("Access to the path is denied.") };
        using var game = new GameSession(host => Prepare(host, argCulture), argDisk: disk);
        game.Host.Log.Expect("Could not");

        var texts = CinderLocalizationManager.Instance!;
        game.Player.Open<FGPopup>();
        game.Player.Photograph($"{argCulture}/save-not-allowed");
        Assert.Contains(BreakMarks.Strip(texts[Strings.SaveFailedTitle]), game.Player.Texts);
        // The path on screen holds zero-width spaces, which let it wrap, so they are taken out
        // before it is compared with the real folder.
        Assert.Contains(game.Player.Texts, text => text.Replace("\u200B", "", StringComparison.Ordinal).Contains(App.DataFolder, StringComparison.Ordinal));

        // Escape is its OK, and then the boot goes on as it would have.
        game.Player.Back();
        game.ReachMainMenu();
        // A second save fails for the same reason, and 60 frames give a popup time to appear. None
        // may, since the player has already been told.
        FGGM.Instance.SaveData();
        game.Host.Step(60);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        // Once the disk accepts writes the next save must land, so an earlier failure has not
        // switched saving off.
        disk.Refusal = null;
        FGGM.Instance.SaveData();
        Assert.True(File.Exists(Path.Combine(App.DataFolder, "preferences.json")));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void AGameThatCouldClaimNoFolderSaysSoInTheWindowOnceARun(string argCulture)
    {
        using var game = new GameSession(host =>
        {
            Prepare(host, argCulture);
            // Set while the host is being prepared, so that the boot already sees it.
            App.MayShareDataFolder = true;
        });

        var texts = CinderLocalizationManager.Instance!;
        game.Player.WaitFor(texts[Strings.SaveSharedTitle]);
        game.Player.Photograph($"{argCulture}/save-shared");
        Assert.Contains(game.Player.Texts, text => text.Replace("\u200B", "", StringComparison.Ordinal).Contains(App.DataFolder, StringComparison.Ordinal));

        game.Player.Back();
        game.ReachMainMenu();
        // A soft restart keeps the same run going, so the notice must not be shown a second time.
        game.Player.Press(Key.R);
        game.WaitFor<FGMainMenuState>();
        game.Host.Step(60);
        Assert.DoesNotContain(BreakMarks.Strip(texts[Strings.SaveSharedTitle]), game.Player.Texts);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void ASaveChangedOutsideTheGameIsKeptAndToldOnceAtTheNextSave(string argCulture)
    {
        using var game = GameSession.AtMainMenu(host => Prepare(host, argCulture));
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        var save = Path.Combine(App.DataFolder, "preferences.json");
        const string RESTORED = """{"FG_PLAYER_SETTINGS": "{\"IsMusicEnabled\":true}"}""";
        // Written straight to the disk after the game's own save, so the file no longer holds what
        // the game last wrote.
        File.WriteAllText(save, RESTORED);
        game.Host.Log.Expect("saved by another copy");

        // Minimising saves, and the player hears of it on coming back.
        game.Data.PlayerSettings.IsMusicEnabled = true;
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        var texts = CinderLocalizationManager.Instance!;
        game.Player.WaitFor(texts[Strings.SaveChangedTitle]);
        game.Player.Photograph($"{argCulture}/save-changed");
        game.Player.Back().Wait(1);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        // Another change gives the next save something to write. It must neither tell again nor
        // overwrite: the file has to match the restored text to the letter.
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        game.Host.Step(60);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
        Assert.Equal(RESTORED, File.ReadAllText(save));
    }

    [Fact]
    public void APuzzleUnderWayIsLeftInPeaceAndTheNoticeWaitsForItsEnd()
    {
        using var game = GameSession.AtMainMenu();
        FGGM.Instance.SaveData();
        game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        // The puzzle must really have started, because it is a game under way that holds the
        // notice back.
        game.Player.WaitUntil(() => game.Puzzle.GameStarted).Wait(1);
        File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"), "{}");
        game.Host.Log.Expect("saved by another copy");

        game.Data.PlayerSettings.IsMusicEnabled = false;
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        game.Player.Wait(2);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());

        // Back asks whether to leave the puzzle, and Yes ends it. Only then may the waiting notice
        // come up.
        game.Player.Back().Wait(1).Tap(CinderLocalizationManager.Instance![Strings.PopupYes]);
        game.Player.WaitFor(CinderLocalizationManager.Instance![Strings.SaveChangedTitle]);
    }

    [Theory]
    [InlineData("at launch")]
    [InlineData("at a restart")]
    public void AFullDiskIsTold(string argWhen)
    {
        // Declared before the game so that it is disposed after it; the game's data folder lies on
        // this disk.
        using var disk = new SmallDisk();
        if (argWhen == "at launch")
        {
            disk.Fill();
        }

        using var game = new GameSession(argDataFolder: disk.Path);
        game.Host.Log.Expect("No space left on device");
        if (argWhen == "at a restart")
        {
            game.ReachMainMenu();
            // Filled only after a good boot, and a setting is changed so that the restart has
            // something to save.
            disk.Fill();
            game.Data.PlayerSettings.IsMusicEnabled = false;
            game.Player.Press(Key.R);
        }

        var texts = CinderLocalizationManager.Instance!;
        // Twenty characters are enough to know the message by, whatever the rest of the body says.
        var told = texts[Strings.SaveDiskFullBody][..20];
        game.Player.WaitUntil(() => game.Player.Texts.Any(text => text.StartsWith(told, StringComparison.Ordinal)));
    }

    [Fact]
    public void ADiskThatFillsAgainAfterASaveGotThroughIsToldAgain()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk);
        game.Host.Log.Expect("No space left on device");
        game.ReachMainMenu();
        var told = CinderLocalizationManager.Instance![Strings.SaveDiskFullBody][..20];
        bool IsTold() => game.Player.Texts.Any(text => text.StartsWith(told, StringComparison.Ordinal));
        // Makes one save with the disk full or not. The setting is flipped each time so that there
        // is a change to write, and the 60 frames let a notice come up if one is due.
        void Save(bool argIsFull)
        {
            disk.IsFull = argIsFull;
            game.Data.PlayerSettings.IsMusicEnabled = !game.Data.PlayerSettings.IsMusicEnabled;
            FGGM.Instance.SaveData();
            game.Host.Step(60);
        }

        Save(argIsFull: true);
        // Waits until the notice has gone from the screen, so that the next check can't mistake
        // the old one for a new one.
        game.Player.WaitUntil(IsTold).Wait(1).Back().WaitUntil(() => !IsTold());
        // Still full and already told, so silence is right.
        Save(argIsFull: true);
        Assert.False(IsTold());

        // A save that gets through ends the first trouble, which makes the next full disk news
        // again.
        Save(argIsFull: false);
        Save(argIsFull: true);
        game.Player.WaitUntil(IsTold);
    }

    [Fact]
    public void ASaveThatFailsAsALockOpensIsToldOnTheResultsAndStaysUntilAnswered()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk).ReachMainMenu();
        game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");
        game.Host.Log.Expect("Could not");
        List<string> comeTooSoon = [];
        // Looks at each frame for a popup without the results screen under it, and notes the game
        // state at that moment. A check at the end alone would miss a notice that flashed up
        // during the ending.
        EachFrame(() =>
        {
            if (game.UI.IsViewOfTypePushed<FGPopup>() && !game.UI.IsViewOfTypePushed<FGResultsScreen>())
            {
                comeTooSoon.Add(game.State?.GetType().Name ?? "no state");
            }
        });

        game.Player.SolvePuzzle();
        var title = CinderLocalizationManager.Instance![Strings.SaveFailedTitle];
        // Ten seconds pass without an answer, and the notice must still be there.
        game.Player.WaitFor(title).Wait(10);
        Assert.Contains(title, game.Player.Texts);
        Assert.Empty(comeTooSoon);

        game.Player.Back().Wait(1).Tap("Continue");
        game.Host.RunUntil(() => game.State is not FGGameEndState);
        game.Player.Wait(3);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    /// <summary>The window is going with its popups, and the system's box tells what the player has not yet read in one.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatFailsAtQuitIsToldInTheSystemsBoxWhereTheNoticeWasNotRead(bool argIsRead)
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk).ReachMainMenu();
        if (!argIsRead)
        {
            // With a puzzle under way the notice is held back, so the player has not read it when
            // the game quits.
            game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        }

        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");
        game.Host.Log.Expect("Could not");
        FGGM.Instance.SaveData();
        if (argIsRead)
        {
            game.Player.WaitFor(CinderLocalizationManager.Instance![Strings.SaveFailedTitle]).Wait(1).Back();
        }

        game.Player.Wait(2);
        Engine.AnnounceQuit();

        // One message if the notice was never seen, none if it was answered in the window.
        Assert.Equal(argIsRead ? 0 : 1, game.Host.Window.Messages.Count);
    }

    /// <summary>
    /// The box gives the real reason. It draws Latin letters alone, so it speaks the player's language where that needs no
    /// other, whatever letters the folder has, and stands a question mark for each letter of the folder that it can't draw.
    /// It wraps no line itself.
    /// </summary>
    [Theory]
    [InlineData("fr", "sauvegardes", "full", "Le jeu n'a pas pu", "Le disque qui contient votre sauvegarde est plein.", "sauvegardes")]
    [InlineData("fr", "セーブ", "read only", "Le jeu n'a pas pu", "Le jeu n'a pas le droit d'écrire dans le dossier", "???")]
    [InlineData("es", "Año-𝄞", "replaced", "El juego no ha podido", "Tu partida guardada se ha sustituido mientras jugabas, desde otra copia del juego", "Año-?")]
    [InlineData("ja", "saves", "full", "The game could not", "The disk that holds your save is full.", "saves")]
    public void TheBoxAtQuitChoosesItsLanguageByItsOwnWordsAndWrapsItsLines(
        string argCulture, string argFolder, string argTrouble, string argOpening, string argReason, string argShownFolder)
    {
        using var parent = new TemporaryFolder();
        var disk = new RefusingDisk();
        using var game = new GameSession(host => Prepare(host, argCulture), argDisk: disk, argDataFolder: parent[argFolder]).ReachMainMenu();
        // The puzzle keeps the notice waiting, so that the box at quit is what tells of the
        // trouble.
        game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        game.Host.Log.Expect(argTrouble == "replaced" ? "saved by another copy" : "Could not");
        if (argTrouble == "replaced")
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"), "{}");
        }
        else
        {
            // The second argument becomes the exception's HResult, so each message travels with
            // the error number that belongs to it: 28 for the full disk, 30 for the read-only one.
            disk.Refusal = new IOException(argTrouble == "full" ? "No space left on device" : "Read-only file system", argTrouble == "full" ? 28 : 30);
        }

        FGGM.Instance.SaveData();
        game.Player.Wait(2);
        Engine.AnnounceQuit();

        var told = Assert.Single(game.Host.Window.Messages);
        Assert.StartsWith(argOpening, told, StringComparison.Ordinal);
        // The question marks count letters and not UTF-16 units: "セーブ" becomes "???", and the clef
        // in "Año-𝄞", which takes two chars in a C# string, becomes a single one. The "ñ" lies
        // within Latin-1 and stays.
        Assert.Contains(Path.Combine(parent.Path, argShownFolder), told, StringComparison.Ordinal);
        Assert.DoesNotContain(told, letter => letter > '\u00FF');

        // Each paragraph is broken into lines that a box of a usual width shows whole; no word is split or lost.
        var lines = told.Split('\n');
        // A line may pass 50 characters only if it has no space to break at, as with a long path.
        Assert.All(lines, line => Assert.True(line.Length <= 50 || !line.Contains(' ', StringComparison.Ordinal), line));
        // The line breaks are turned back into single spaces, so a reason that was wrapped halfway
        // is still found as one sentence.
        Assert.Contains(argReason, string.Join(' ', told.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    [Fact]
    public void TheNoticeWaitsForThePopupOnTopToBeAnswered()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk).ReachMainMenu();
        // Leaves a question of the game's own open, which the notice must not cover.
        game.Player.Tap("Statistics").Tap("Reset Statistics").Open<FGPopup>();
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");
        game.Host.Log.Expect("Could not");
        FGGM.Instance.SaveData();

        var title = CinderLocalizationManager.Instance![Strings.SaveFailedTitle];
        game.Player.Wait(2);
        Assert.DoesNotContain(title, game.Player.Texts);
        // Back answers that question, and the notice may then take its place.
        game.Player.Back().WaitFor(title);
    }

    [Fact]
    public void ANoticeThatARestartSweepsAwayUnansweredComesBack()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk).ReachMainMenu();
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");
        game.Host.Log.Expect("Could not");
        FGGM.Instance.SaveData();
        var title = CinderLocalizationManager.Instance![Strings.SaveFailedTitle];
        // The restart is pressed while the notice is up, so it goes away without having been
        // answered.
        game.Player.WaitFor(title).Press(Key.R);

        game.Host.RunUntil(() => game.State is FGBootState);
        // After the boot the notice is back. Answering it this time settles it, and no popup is
        // left.
        game.ReachMainMenu().Player.WaitFor(title).Wait(1).Back().Wait(1);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    /// <summary>A restart takes away the screens that other notices answer, but the save that word of it is about stays.</summary>
    [Fact]
    public void ARestartKeepsTheWaitingWordOfTheSaveAndDropsTheOtherNotices()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk).ReachMainMenu();
        game.Host.Links.CanOpen = false;
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");
        game.Host.Log.Expect("Could not");
        FGGM.Instance.SaveData();
        var texts = CinderLocalizationManager.Instance!;
        var (saveTitle, pageTitle) = (texts[Strings.SaveFailedTitle], texts[Strings.PageNotOpenedTitle]);
        game.Player.WaitFor(saveTitle);
        // The page can't open, so a second notice is due, but it has to queue behind the save
        // notice that is still up.
        FGUtils.OpenPage(FGUtils.WEBSITE_URL);
        game.Player.Wait(2);
        Assert.DoesNotContain(pageTitle, game.Player.Texts);

        game.Player.Press(Key.R);
        game.Host.RunUntil(() => game.State is FGBootState);
        // The long wait after the answer gives the page notice ample time to turn up, had the
        // restart not dropped it.
        game.ReachMainMenu().Player.WaitFor(saveTitle).Wait(1).Back().Wait(30);
        Assert.DoesNotContain(pageTitle, game.Player.Texts);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    [Fact]
    public void ANoticeThatTheNextScreenClearsAwayUnansweredComesBack()
    {
        using var game = GameSession.AtMainMenu();
        game.Host.Links.CanOpen = false;
        FGUtils.OpenPage(FGUtils.WEBSITE_URL);
        var title = CinderLocalizationManager.Instance![Strings.PageNotOpenedTitle];
        game.Player.WaitFor(title);

        // Loading a level replaces the main menu's screen and takes the open notice with it.
        game.Data.LoadLevel(FGCodeBreakerScene.Create(3, 3));
        game.WaitFor<FGGameState>();
        game.Player.WaitFor(title).Wait(1).Back().Wait(1);
        Assert.DoesNotContain(title, game.Player.Texts);
    }

    [Fact]
    public void ANoticeThatComesWhileAnotherIsOnItsWayWaitsItsTurn()
    {
        using var game = GameSession.AtMainMenu();
        game.Host.Links.CanOpen = false;
        FGUtils.OpenPage(FGUtils.WEBSITE_URL);
        // Two frames bring the first notice on its way but not to its place, which is the moment
        // when a second one could collide with it.
        game.Host.Step(2);
        UnsentMailNotices.Tell!(FGUtils.SUPPORT_EMAIL_ADDRESS, null);

        var texts = CinderLocalizationManager.Instance!;
        // The order matters: the page notice is answered first, and only then is the mail notice
        // looked for.
        game.Player.WaitFor(texts[Strings.PageNotOpenedTitle]).Wait(1).Back();
        game.Player.WaitFor(texts[Strings.OpenEmail]).Wait(1).Back().Wait(1);
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    // A posted action runs at the start of the next frame, so one that posts itself again runs at every frame.
    private static void EachFrame(Action argAction) => Engine.Post(() =>
    {
        argAction();
        EachFrame(argAction);
    });

    /// <summary>
    /// Changes the culture alone and keeps the rest of the host's device.
    /// </summary>
    private static void Prepare(HeadlessHost argHost, string argCulture) => argHost.Device = argHost.Device with { Culture = argCulture };
}
