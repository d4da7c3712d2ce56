/*
 * Drives the daily challenge's calendar through a headless game session and checks its months, its
 * animated machine and what it loads and releases. Most tests open the game by a dated link, let
 * Reach bring up the calendar, then press and choose through the CalendarMachine it returns, while
 * the session's player taps, drags and waits. The date comes from the session's clock, so the
 * expected days follow from the link. Animation matters throughout: some tests let the machine
 * settle before looking, others act in the middle of a turn on purpose.
 */
using static Foxglove.Art.ProfessorsChallenges;
using static Foxglove.Tests.CalendarMachine;

namespace Foxglove.Tests;

/// <summary>The calendar's months, its machinery and the room that it stands in.</summary>
public sealed class CalendarTests
{
    /// <summary>
    /// Both wheels are found by these names, for pressing as well as for asking whether they can be
    /// pressed.
    /// </summary>
    private const string PREVIOUS = "Previous month";
    private const string NEXT = "Next month";

    /// <summary>
    /// The columns are today, month name, empty keys before the 1st, days in the month and keys in
    /// total. August 2026 begins on a Saturday, so 6 blanks and 31 days need 37 keys, rounded up to
    /// six weeks of 7, or 42. February 2026 would fit in 28 keys but still gets five rows.
    /// </summary>
    [Theory]
    [InlineData("2026-02-10", "February", 0, 28, 35)]
    [InlineData("2026-08-01", "August", 6, 31, 42)]
    [InlineData("2026-01-31", "January", 4, 31, 35)]
    [InlineData("2025-11-30", "November", 6, 30, 42)]
    public void AMonthIsLaidOutInWholeWeeksWithTheDaysToComeLocked(string argToday, string argMonth, int argBlanksBefore, int argDays, int argKeys)
    {
        using var game = new GameSession(Link(argToday));
        var calendar = Reach(game);
        var today = Clock.Today.Day;

        // Counts from the first key, with null for a key outside the month. For August the range
        // is -5 to 36: six nulls, then 1 to 31, then five nulls, 42 in all.
        var expected = Enumerable.Range(1 - argBlanksBefore, argKeys).Select(day => day >= 1 && day <= argDays ? day : (int?)null).ToList();
        Assert.Equal(expected, calendar.Keys.Select(NumberOn));
        // Comparing null with today gives false, so this one line expects blank keys and days to
        // come to be locked alike.
        Assert.Equal(expected.Select(day => day <= today), calendar.Keys.Select(key => key.CellButton.IsInteractable));
        Assert.All(Enumerable.Range(1, argDays), day => Assert.Equal(day > today ? Art.Common.IconLock.Name : CogUntried.Name, calendar.EmblemOf(day)));
        Assert.Equal(today, calendar.ChosenDay);
        Assert.True(game.Player.Sees(argMonth));
        // Looking at a month must not write anything to the archive.
        Assert.Empty(game.Data.ProfessorsChallenges.ChallengeArchive.ArchivedMonths);
    }

    [Fact]
    public void TheWheelsReachLastMonthAndNoFurtherAndBringBackItsSixthRow()
    {
        using var game = new GameSession(Link("2026-09-24"));
        var calendar = Reach(game);
        // September 2026 has 2 blanks and 30 days, which fit in 35 keys. Today's month is the last
        // one, so there is nothing to go on to.
        Assert.Equal((35, true, false), (calendar.Keys.Count, CanPress(PREVIOUS), CanPress(NEXT)));

        calendar.Press(PREVIOUS);
        // August needs 42 keys, so a sixth row has to appear. A past month opens on its last day,
        // here the 31st, while the current one opens on today.
        Assert.Equal((42, 31, false, true), (calendar.Keys.Count, calendar.ChosenDay, CanPress(PREVIOUS), CanPress(NEXT)));
        // With 6 blanks in front, the 30th is on the 36th key, the first of the sixth row, so this
        // proves that the added row takes presses.
        Assert.Equal(30, calendar.Choose(30).ChosenDay);

        calendar.Press(NEXT);
        Assert.Equal((35, 24), (calendar.Keys.Count, calendar.ChosenDay));

        bool CanPress(string argButton) => game.Player.Find(argButton).SceneObject.Get<CinderButton>()!.IsInteractable;
    }

    [Fact]
    public void OnlyABriskDragTowardAPlayableMonthTurnsIt()
    {
        using var game = new GameSession(Link("2026-09-24"));
        var calendar = Reach(game);

        // The steps share one calendar, so their order matters. 39 units a frame is just too slow
        // and 40 is enough. A leftward drag in September has no month to go to, nor has a
        // rightward one in August, so those two change nothing at any speed.
        foreach (var (unitsPerFrame, month) in new[] { (39, "September"), (-60, "September"), (40, "August"), (60, "August"), (-40, "September") })
        {
            // The distance is the speed times the 4 frames, so 40 units a frame makes a drag of
            // 160.
            game.Player.DragFrom(new Vector2(540, 900), new Vector2(unitsPerFrame * 4, 0), 4);
            Assert.True(calendar.Settle().Player.Sees(month), $"{unitsPerFrame} units a frame");
        }
    }

    [Fact]
    public void WhatIsWrittenChangesOnlyBehindTheFlapsAndNothingIsTakenMeanwhile()
    {
        using var game = new GameSession(Link("2026-09-24"));
        var (calendar, player) = (Reach(game), game.Player);

        // The 24th is today and already chosen, so tapping it must not start the flaps.
        player.Tap(calendar.KeyOf(24).CellButton);
        Assert.False(calendar.Screen.IsAnimationInProgress());

        player.Tap(calendar.KeyOf(3).CellButton);
        // Straight after the tap the old number is still to be read, because the text is exchanged
        // only once it is covered.
        Assert.True(player.Sees("Lock No. 24"));
        // These four taps fall within the animation and must be dropped. If one were taken or kept
        // for later, the day, the month or the game's state below would differ.
        player.Tap(calendar.KeyOf(4).CellButton).Tap(PREVIOUS).Tap("Play").Back();
        Assert.Equal(3, calendar.Settle().ChosenDay);
        Assert.True(player.Sees("Lock No. 3") && player.Sees("September"));
        Assert.IsType<FGMainMenuState>(game.State);

        var gate = calendar.Screen.SceneObject.GetAllInChildren<Image>().First(image => image.Sprite == Gate).Transform;
        // WaitFor stops as soon as the new name can be read. At that moment the first gate image
        // must reach the middle of the stage, which shows that the month changed behind a closed
        // gate.
        player.Tap(PREVIOUS).WaitFor("August");
        Assert.Equal(Stage.Size.X / 2, gate.WorldRect.XMax, tolerance: 3f);
    }

    [Fact]
    public void AMonthThatTurnsUnderAnotherScreenIsThereOnComingBack()
    {
        using var game = new GameSession(Link("2026-09-24"));
        var calendar = Reach(game);

        // The statistics open over the calendar before the turn has finished, so the turn has to
        // complete out of sight.
        game.Player.Tap(PREVIOUS);
        game.UI.ShowStatisticsUI();
        game.Player.Wait(2).Back().Wait(1);

        // 42 keys prove that August was laid out, and choosing the 5th proves that the machine
        // still takes input.
        Assert.Equal((42, 5), (calendar.Keys.Count, calendar.Choose(5).ChosenDay));
    }

    [Fact]
    public void CancellingAnAnimationLeavesTheMachineOpenOnTheNewMonth()
    {
        using var game = new GameSession(Link("2026-09-24"));
        var calendar = Reach(game);
        var gate = calendar.Screen.SceneObject.GetAllInChildren<Image>().First(image => image.Sprite == Gate).Transform;
        var atRest = gate.WorldRect;
        // A fifth of a second puts the cancel inside the turn, before the new month has come to
        // rest.
        game.Player.Tap(PREVIOUS).Wait(0.2f);
        var heard = game.Host.Sound.Voices.Count;

        calendar.Screen.CancelCurrentAnimation();

        Assert.False(calendar.Screen.IsAnimationInProgress());
        Assert.True(game.Player.Wait(1).Sees("August"));
        // The gate must be exactly where it was before the turn, and no sound of the cancelled
        // animation may start during the second waited above.
        Assert.Equal((atRest, heard), (gate.WorldRect, game.Host.Sound.Voices.Count));
    }

    [Fact]
    public void ItOpensFromTheMenuInItsOwnTimeAndGivesEverythingBackOnLeaving()
    {
        using var game = GameSession.AtMainMenu();
        var (calendar, player) = (new CalendarMachine(game), game.Player);

        // The second visit shows that the screen can be loaded again after the first one released
        // its bundle and sounds.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Tap("Daily Challenge");
            // The screen is kept in a local so that this same one can be asked below whether it is
            // still alive.
            var (screen, openedAt) = (calendar.Screen, Clock.Time);
            // The stack takes no new view until the opening is over, so the time waited here is
            // compared with the length of the intro clip.
            player.WaitUntil(game.UI.MainStack.CanPushView);
            Assert.Equal(screen.AnimationPieces.MenuIntroClip.Length, Clock.Time - openedAt, tolerance: 0.1);
            Assert.Equal(["steam", "gears", "gate_open"], LastHeard(3));
            Assert.NotNull(screen.SceneObject.GetInChildren<Rig>());

            calendar.Settle().Player.Back();
            Assert.Equal(["gate_close"], LastHeard(1));
            // Leaving is animated too. The audio and the bundle are checked only when the screen
            // is gone.
            player.WaitUntil(() => !screen.IsAlive);
            Assert.Null(FGAudioManager.Instance.ProfessorsChallengeAudio);
            Assert.False(FGSceneLoaderHelper.LastLoadedBundle!.IsValid);
        }

        Assert.Equal(["ProfessorsChallenge", "ProfessorsChallenge"], game.Host.Services.Analytics.ValuesOf("MENU_OPENED", "OpenedMenu").TakeLast(2));

        IEnumerable<string> LastHeard(int argCount) => game.Host.Sound.Played.TakeLast(argCount);
    }

    [Fact]
    public void WithoutItsAtlasBothWaysInLeaveThePlayerOnAWorkingMenu()
    {
        // Declared before the game, so it is disposed after it, and the content stays damaged for
        // as long as the game runs.
        using var content = new DamagedContent("professorschallenges/");
        using var game = new GameSession(Link("2026-09-24") + content.UseFor);

        // The link is the first way in and ends at the main menu instead. The button is the
        // second, tried from there.
        game.WaitFor<FGMainMenuState>().Player.Tap("Daily Challenge").Wait(1);

        Assert.Null(game.UI.GetPushedViewOfType<FGProfessorsChallengeUI>());
        game.Player.Tap("Quick Play").Open<FGQuickplayMenu>();
    }

    [Theory]
    [InlineData("backgrounds/lab")]
    [InlineData("characters/hugh")]
    public void AMissingRoomOrHostIsDoneWithout(string argMissing)
    {
        using var content = new DamagedContent(argMissing);
        using var game = new GameSession(Link("2026-09-24") + content.UseFor);

        // Choosing a day shows that the calendar works without the room or the figure, and the
        // next line that leaving it works too.
        Assert.Equal(3, Reach(game).Choose(3).ChosenDay);
        game.Player.Back().Tap("Quick Play").Open<FGQuickplayMenu>();
    }
}
