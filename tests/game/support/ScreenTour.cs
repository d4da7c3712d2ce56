/*
 * Drives one game session through its screens in a fixed order and reports each to a callback.
 * Walk stores the callback and runs the visits one after another; a visit makes its way to a
 * screen and calls Look, which lets the picture settle before it hands over a TourStop. The visits
 * share the session, so perks, won scenarios and swapped services carry over to whatever comes
 * later. A visit that others follow must end at the main menu, or where GoHome can get back to it.
 */
namespace Foxglove.Tests;

/// <summary>
/// A new player's way past every screen of the game, with an onlooker called at each. Things are tapped by name, which
/// for a button with words on it is their key, so the way is the same in every language.
/// </summary>
public sealed class ScreenTour : IDisposable
{
    private readonly GameSession _game;
    private Action<TourStop> _onlooker = _ => { };

    /// <summary>
    /// The fixed clock gives the calendar the same day on every run. Sign-in is refused because the
    /// settings visit needs the notice for a player who is not signed in. At 20 frames a second,
    /// the usual wait of 0.8 seconds is 16 frames.
    /// </summary>
    public ScreenTour(string argCulture) => _game = new GameSession(host =>
    {
        host.Device = host.Device with { Culture = argCulture, Region = "FR" };
        host.Time.LocalNow = new DateTime(2026, 9, 23, 16, 18, 51);
        host.FrameSeconds = 1 / 20f;
        host.Services.GameServices.AcceptsSignIn = false;
    });

    public Player Player => _game.Player;

    /// <summary>
    /// The order matters: the consent popup comes up first, and the settings visit swaps the host's
    /// services for good, so it goes last.
    /// </summary>
    public void Walk(Action<TourStop> argOnlooker)
    {
        _onlooker = argOnlooker;
        Arrive();
        VisitQuickPlay();
        VisitEveryKindOfPuzzle();
        VisitStory();
        VisitCalendar();
        VisitTopBar();
        VisitSettings();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The buttons of a popup are given their words as it opens, so they have no key for a name.</summary>
    private static string Words(string argKey) => CinderLocalizationManager.Instance![argKey];

    private void Arrive()
    {
        Player.Open<FGConsentPopup>();
        Look("consent").Tap("Accept").Tap("CONSENT_CONTINUE").WaitFor("LOADING");
        // The loading screen passes by itself, so it is looked at sooner than the others.
        Look("loading", argAfter: 0.3f);
        _game.WaitFor<FGMainMenuState>();
        Look("splash").Tap("SPLASH_PLAY");
        Look("main-menu", argAfter: 1.5f);
    }

    private void VisitQuickPlay()
    {
        _game.Equip(FGPerks.ShuffleTruffles).Player.Tap("QUICK_PLAY").Tap("QUICK_PLAY_HARD");
        Look("quick-play").Tap("QUICK_PLAY_START").Open<FGHowToPlayPopup>();
        LeafThrough("how-to-play", argPages: 5).Tap("HOW_TO_PLAY_DONE").WaitUntil(() => _game.Puzzle.GameStarted);

        var table = new PuzzleTable(Player);
        // Takes tools 0, 1, 2 and so on, one for each slot, just to fill the row; the answer plays
        // no part.
        table.Pick([.. Enumerable.Range(0, table.Slots.Length)]);
        Look("puzzle-full-row").Tap("SUBMIT_SEQUENCE");
        Look("puzzle-reshuffled", argAfter: 0.6f).Wait(2).Back();
        Look("puzzle-give-up").Tap(Words("POPUP_NO")).PlayToTheEnd().Open<FGDeliberationScreen>();
        Look("deliberation", argAfter: 1.5f).SkipDeliberation();
        Look("results-won", argAfter: 3.5f).Tap("CONTINUE");
        // The perk comes off again so that it does not reshuffle the puzzles of the later visits.
        _game.WaitFor<FGMainMenuState>().Data.GetPerkState(FGPerks.ShuffleTruffles)!.Equipped = false;
    }

    /// <summary>The opening card and the results each have a wording for every mixture of limits.</summary>
    private void VisitEveryKindOfPuzzle()
    {
        // Four mixtures of limits, each light and dark, make eight puzzles. For the openings the
        // dark ones count as variants; for the puzzle and results screens it is the light ones.
        foreach (var (kind, moves, minutes) in new (string, int?, int?)[] { ("free", null, null), ("moves", 2, null), ("time", null, 10), ("both", 2, 10) })
        {
            foreach (var isDark in new[] { false, true })
            {
                var (name, puzzle) = (isDark ? $"{kind}-dark" : kind, FGCodeBreakerScene.Create(4, 6));
                (puzzle.LightsOutModeOn, puzzle.GameType) = (isDark, isDark ? FGGameType.ProfessorsChallenge : FGGameType.QuickPlay);
                puzzle.LimitTo(moves, minutes);
                _game.Data.LoadLevel(puzzle);
                _game.WaitFor<FGGameState>();
                Look($"opening-{name}", argIsVariant: isDark).WaitUntil(() => _game.Puzzle.GameStarted);

                // This miss puts an answered row on the board, and it also uses up the first move,
                // which can't win.
                _game.Puzzle.Miss();
                Look($"puzzle-{name}", argAfter: 1.5f, argIsVariant: !isDark);

                // Only dark puzzles with a move limit are lost. The limit is 2: the miss took one
                // move and the reversed solution takes the other. A dark puzzle with a time limit
                // alone is won.
                var isLost = isDark && moves is not null;
                var solution = _game.Puzzle.GetSolutionSequence();
                _game.Puzzle.Submit(isLost ? [.. solution.Reverse()] : solution);
                Player.SkipDeliberation();
                Look($"results-{name}", argAfter: 3.5f, argIsVariant: !isDark).Tap(isLost ? "RETURN" : "CONTINUE");
                _game.WaitFor<FGMainMenuState>();
            }
        }
    }

    private void VisitStory()
    {
        GoHome().Tap("STORY_MODE");
        Look("book-new", argAfter: 1.5f).Back().Wait(1);

        // With 38 scenarios won, the book has contents to show and a chapter to open.
        _game.HavingWon(38).Player.Tap("STORY_MODE");
        Look("book-contents", argAfter: 1.5f).Open<FGStoryModeMenu>().OnTOCChapterSlotDetailButtonPressed(7);
        Look("book-chapter", argAfter: 1.5f);

        _game.Overhear("402-before").FinishLine();
        Look("conversation");
        // Two lines are tapped away, and the one after them is typed out in full before it is
        // looked at.
        _game.ReadLines(2).FinishLine();
        Look("conversation-reply");
        _game.SkipConversation().WaitFor<FGGameState>();
        Look("opening-story").WaitUntil(() => _game.Puzzle.GameStarted);
        Look("puzzle-story");
        // Two misses and then the solution, so the results follow a win on the third move.
        _game.Puzzle.WinIn(3);
        Player.SkipDeliberation();
        Look("results-story", argAfter: 3.5f).Tap("CONTINUE");
        // Two conversations lie between the results and the next puzzle: the one that follows the
        // win, and the one that leads into the next scenario.
        _game.SkipConversation().WaitFor<FGPrePuzzleStoryDialogState>().SkipConversation().WaitFor<FGGameState>();
        // The next puzzle is given up at once, which leads back to the main menu that the calendar
        // visit waits for.
        Player.WaitUntil(() => _game.Puzzle.GameStarted).Wait(1).Back().Tap(Words("POPUP_YES"));
    }

    private void VisitCalendar()
    {
        GoHome().Tap("DAILY_CHALLENGE").Open<FGProfessorsChallengeUI>();
        Look("calendar", argAfter: 2);
    }

    private void VisitTopBar()
    {
        GoHome().Tap("Statistics");
        Look("statistics").Tap("STATISTICS_RESET_STATISTICS");
        Look("statistics-reset").Tap(Words("POPUP_NO_WAIT")).Tap("Back");
        _game.Equip(FGPerks.Teacognition).Player.Tap("Perks");
        Look("perks").Tap("Back");

        // Clearing the achievements first makes the first set of pages show none earned, whatever
        // happened earlier in the tour. The list is closed and opened again once all are
        // completed.
        FGSocialGameServicesManager.GameInstance.ResetUserAchievements();
        Player.Tap("Achievements");
        LeafThrough("achievements", argPages: 3).Tap("Back");
        FGSocialGameServicesManager.GameInstance.SetAchievementsAsCompleted(Enum.GetValues<FGSocialAchievements>());
        Player.Tap("Achievements");
        LeafThrough("achievements-earned", argPages: 3).Tap("Back").Wait(1);

        // The account here is never signed in, so the notice that the desktop's would ask for is asked for directly.
        _game.UI.ShowAchievementNotice(FGSocialGameServicesManager.GameInstance.GetAchievementDefinition(FGSocialAchievements.MoreThanLuck)!);
        Look("achievement-earned", argAfter: 0.6f).Wait(4.5f);

        _game.UI.ShowRateUsPromptUI(null);
        Look("rate-us").Tap("RATE_US_DISMISS");
    }

    private void VisitSettings()
    {
        // Taken before the services are swapped below, so it is the scripted page, the one that
        // can be told to fail.
        var page = _game.Host.Services.OptOut;
        Player.Tap("Settings");
        Look("settings").Tap("CREDITS");
        Look("credits").Hover("Vollkorn").Wheel(-20);
        Look("credits-end").Back().Tap("SETTINGS_GOOGLE_PLAY_GAMES");
        Look("not-signed-in").Tap(Words("OK"));

        // With links blocked, the contact button brings up a notice instead of a mail program.
        // They are allowed again straight afterwards.
        _game.Host.Links.CanOpen = false;
        Player.Tap("SETTINGS_CONTACT");
        Look("mail-unsent").Tap(Words("OK"));
        _game.Host.Links.CanOpen = true;

        // The assignment gives the page its failure and passes the same text on as the log entry
        // to expect.
        _game.Host.Log.Expect(page.Failure = "The page is out of reach.");
        Player.Tap("PRIVACY_CONSENT");
        Look("consent-out-of-reach").Tap(Words("OK"));

        // The desktop has no page of its own, and asks in the game. Had the record been stopped, it would offer to start it.
        var question = ServicesAsOnTheDesktop.Use(_game.Host);
        Player.Tap("PRIVACY_CONSENT");
        Look("consent-question").Tap(Words("OPT_OUT_NO")).Wait(1);
        question.HasOptedOut = true;
        Player.Tap("PRIVACY_CONSENT");
        Look("consent-question-stopped", argIsVariant: true).Tap(Words("OPT_OUT_NO"));
        Look("consent-withdrawn");
    }

    private Player GoHome()
    {
        _game.WaitFor<FGMainMenuState>().Player.Wait(1);
        // More than one pushed view means that something still lies over the main menu, so one
        // step back is taken.
        return _game.UI.GetNumPushedViews() > 1 ? Player.Back().Wait(1.5f) : Player;
    }

    private Player LeafThrough(string argName, int argPages)
    {
        // Taps Next one time fewer than there are pages: five pages need four taps, and the last
        // look is taken after the loop so that the caller can go on from that page.
        for (var page = 1; page < argPages; page++)
        {
            Look($"{argName}-{page}").Tap("Next");
        }

        return Look($"{argName}-{argPages}");
    }

    /// <summary>
    /// The pointer moves off first so that no hover effect gets into the picture. The player is
    /// returned to let the caller tap on from the same screen.
    /// </summary>
    private Player Look(string argName, float argAfter = 0.8f, bool argIsVariant = false)
    {
        Player.MoveAway().Wait(argAfter);
        _onlooker(new TourStop(argName, argIsVariant));
        return Player;
    }
}
