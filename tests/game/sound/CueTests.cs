/*
 * Plays the game through a simulated player and compares the clips that the recorded sound output
 * lists with the names expected, in order. Hear runs an action and returns just the clips that
 * began during it, so each assertion covers one step. Music looks at the voices instead and names
 * the loop still playing. The steps within a test build on each other, since they share one game.
 */
namespace Foxglove.Tests;

/// <summary>What a player hears, and when.</summary>
public sealed class CueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no sounds carry over from one
    /// case to another, and Dispose closes the game after each.
    /// </summary>
    private readonly GameSession _game = GameSession.AtMainMenu().KnowingTheRules();

    private Player Player => _game.Player;

    private RecordedSound Sound => _game.Host.Sound;

    /// <summary>The one loop that is playing, if any.</summary>
    private string? Music => Sound.Voices.SingleOrDefault(voice => voice.Playback.Loop && !voice.WasStopped)?.Playback.Clip.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MenusAnswerEveryTouchOverTheMainTheme()
    {
        Assert.Equal(["menu_in"], Hear(() => Player.Tap("Story").Wait(1)));
        Assert.Equal(["page_next", "page_back"], Hear(() => Player.Tap("Next").Wait(1).Tap("Previous").Wait(1)));
        Assert.Equal(["menu_out"], Hear(() => Player.Back().Wait(1)));
        Assert.Equal(["menu_in", "button"], Hear(() => Player.Tap("Quick Play").Wait(1).Tap("Easy")));
        // Music throws if two loops play at once, so this also shows that the theme was not
        // started twice.
        Assert.Equal("menu", Music);
        Assert.Equal(["button_confirm"], Hear(() => Player.Tap("Start")));
    }

    [Theory]
    [InlineData(null, false, "puzzle")]
    [InlineData(3, false, "puzzle_timed")]
    [InlineData(null, true, "puzzle_dark")]
    [InlineData(3, true, "puzzle_dark_timed")]
    public void APuzzleOpensWithAFlourishAndThenPlaysTheMusicOfItsRules(int? argMinutes, bool argLightsOut, string argMusic)
    {
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        puzzle.LightsOutModeOn = argLightsOut;
        puzzle.LimitTo(argMoves: null, argMinutes);

        // The loop is itself a played clip, so it comes second in the list, after the flourish.
        Assert.Equal(["puzzle_intro", argMusic], Hear(() => _game.StartPuzzle(puzzle)));
        Assert.Equal(argMusic, Music);
    }

    [Fact]
    public void AWinIsHeardFromTheFirstToolToTheSeal()
    {
        var puzzle = _game.StartPuzzle(FGCodeBreakerScene.Create(3, 3));
        var table = new PuzzleTable(Player);

        Assert.Equal(["tool_placed", "tool_removed"], Hear(() => table.AllowsRepeats()));
        Assert.Equal(["tool_placed", "tool_placed", "row_filled", "guess_wrong"], Hear(() => puzzle.Miss()));
        Player.Wait(2);
        puzzle.WinIn(1);
        // The winning guess is made outside Hear, so just its last sound is checked. The list
        // below then starts with the verdict.
        Assert.Equal("guess_right", Sound.Played.Last());
        Assert.Equal(["deliberation", "verdict_won", "results_won", "wax_drip", "wax_stamp"], Hear(() => Player.Wait(14)));
        Assert.Equal("results_won", Music);
    }

    [Fact]
    public void ALossHasNoSeal()
    {
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        // With one move allowed, the single miss below ends the puzzle.
        puzzle.LimitTo(argMoves: 1, argMinutes: null);
        _game.StartPuzzle(puzzle).Miss();

        Assert.Equal(["deliberation", "verdict_lost", "results_lost"], Hear(() => Player.Wait(14)));
    }

    [Theory]
    [InlineData("101-before", 0, "conversation", "voice_warren")]
    [InlineData("303-before", 0, "gil", "voice_gil")]
    [InlineData("402-before", 0, "gil_masked", "voice_gil_masked")]
    [InlineData("803-before", 1, null, "voice_evi")]
    public void AConversationHasItsMusicAndEachSpeakerAVoice(string argConversation, int argLinesBefore, string? argMusic, string argVoice)
    {
        // Lines read here are over before listening starts, so for 803 the voice heard is that of
        // the second line.
        _game.Overhear(argConversation).ReadLines(argLinesBefore);

        // A voice sounds many times in a line, and Distinct folds these into one. Any other clip
        // starting meanwhile would add an entry and fail.
        Assert.Equal([argVoice], Hear(() => Player.Wait(2)).Distinct());
        Assert.Equal(argMusic, Music);
    }

    [Fact]
    public void TheCalendarOpensAndShutsItsGates()
    {
        // The superset check lets other clips, repeats and any order through, as long as these
        // three are heard.
        Assert.Superset(new HashSet<string> { "gears", "gate_open", "steam" }, Hear(() => Player.Tap("Daily Challenge").Wait(3)).ToHashSet());
        Assert.Contains("gate_close", Hear(() => Player.Back().Wait(2)));
    }

    private string[] Hear(Action argAction)
    {
        // The count of voices serves as an index into Played, which relies on both lists growing
        // together, one entry for each sound started.
        var before = Sound.Voices.Count;
        argAction();
        return [.. Sound.Played.Skip(before)];
    }
}
