/*
 * Follows a finished puzzle through the deliberation and the verdict to the results screen. Finish
 * plays a small puzzle until the deliberation is open, and the tests go on from there, either
 * watching the animation or skipping it. One test then feeds the results screen its own figures,
 * so that their wording can be checked without playing for them.
 */
namespace Foxglove.Tests;

/// <summary>The deliberation, the verdict and the seal.</summary>
public sealed class ResultsTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu(host => host.FrameSeconds = 1 / 20f);

    private Player Player => _game.Player;

    /// <summary>
    /// Reads the first track of the last rig in sight, and gives null when there is no rig or
    /// nothing is playing.
    /// </summary>
    private string? Animation => Sight.Shown<Rig>().LastOrDefault()?.State.Current(0)?.Animation.Name;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "Win", "Unlocked!")]
    [InlineData(false, "Lose", "The lock holds")]
    public void TheDetectiveDeliberatesBeforeHisVerdictAndAPressCutsItShort(bool argWins, string argVerdict, string argPlacard)
    {
        Finish(argWins);
        Assert.Equal("Deliberate", Animation);

        // The press comes as soon as the verdict begins. The placard must then be up within 0.6 s.
        Player.WaitUntil(() => Animation == argVerdict).TapAt(Stage.Size / 2).Wait(0.6f);

        Assert.True(Player.Sees(argPlacard));
    }

    [Fact]
    public void ALossShowsNothingOfTheSolutionAndReportsWhatThePlayerChose()
    {
        Finish(argWins: false);
        Player.SkipDeliberation().Wait(3);

        // The whole list of texts is compared, so anything that gave the solution away would make
        // it fail.
        Assert.Equal(["Quick Play", "Every move counted", "?", "The lock holds", "Return", "Try Again"], Player.Texts);
        Assert.Empty(Sight.Shown<EvidenceContainer>());

        Player.Tap("Try Again").LosePuzzle().Tap("Return").Wait(1);
        // The first loss is answered with another try and the second by leaving, hence the two
        // reports in this order.
        Assert.Equal(["Restart", "Return"], _game.Host.Services.Analytics.ValuesOf("CODE_BREAKER_GAME_LOST_CHOICE", "GameLostChoice"));
    }

    [Fact]
    public void OnlyANewBestIsMarkedAndTheSealBearsTheRankOnceItIsStamped()
    {
        Finish(argWins: true);
        var screen = Player.SkipDeliberation().Open<FGResultsScreen>();
        var puzzle = FGCodeBreakerScene.Create(4, 4);
        (puzzle.GameType, puzzle.GameDate, puzzle.LightsOutModeOn) = (FGGameType.ProfessorsChallenge, new DateTime(2025, 3, 9), true);
        puzzle.LimitTo(argMinutes: 3);

        // Only the moves are marked as a best, so "New best!" follows them and not the time. The
        // 605 seconds read 10:05.
        screen.Configure(
            new()
            {
                GameConfig = puzzle,
                EvidencePool = puzzle.SolutionConfig.CodePool.Codes,
                Outcome = PWMysterySceneOutcome.Succeeded,
                Rank = FGCodeBreakerRanks.FGResultRank.B,
                TotalMoves = 7,
                MovesNewGlobalBest = true,
                FinalTime = 605,
            },
            argOnContinue: null);

        Assert.False(Player.Sees("B"));
        Player.Wait(3).SavePng("puzzle/results-daily");
        Assert.Equal(
            "Daily Challenge|3/9/2025|In the dark, against the clock|1|2|3|4|Moves: 7|New best!|Time: 10:05|B|Unlocked!|Continue",
            string.Join('|', Player.Texts));
    }

    [Fact]
    public void LeavingBeforeTheStampComesDownTakesItsSoundAlong()
    {
        Finish(argWins: true);
        Player.SkipDeliberation().Tap("Continue").Wait(0.6f);

        // A countdown still running here would go off after its screen has gone.
        Assert.DoesNotContain(CinderTimerManager.Instance.GetManagedItems(), timer => timer is CinderCountdownTimer { IsDone: false });
    }

    private void Finish(bool argWins)
    {
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        // A first guess never wins, so a single move is a sure loss. Without a limit the player
        // goes on until the lock opens.
        puzzle.LimitTo(argMoves: argWins ? null : 1);
        _game.SitDownTo(puzzle);
        Player.PlayToTheEnd().Open<FGDeliberationScreen>();
    }
}
