/*
 * Plays conversations of the story in a game session without a real screen and checks what the
 * player would see and hear. Each test starts its own session at the main menu, lines up
 * conversations by their ids with Overhear, and then moves on by taps, holds or the reading
 * helpers until WaitFor reaches the state it needs. The private helpers at the end fetch the
 * figure of the left or right slot and judge it by its tint, position and animation.
 */
using CinderCore.RigAnims;

namespace Foxglove.Tests;

/// <summary>A conversation on screen: its lines, its cast and its room.</summary>
public sealed class ConversationTests
{
    private static readonly Vector2 ROOM = Stage.Size / 2;

    [Fact]
    public void ALineIsTypedOutAndTapsFinishItAndGoOn()
    {
        using var game = GameSession.AtMainMenu().Overhear("101-before");
        var (zad, warren) = (Figure(game, argIsLeft: true)!, Figure(game, argIsLeft: false)!);
        // Some letters may be out already, so the counts below are taken from here and not from
        // zero.
        var typed = game.Line.VisibleCharacters;

        game.Host.Step(20);
        Assert.Equal(typed + 10, game.Line.VisibleCharacters);
        // Twenty steps bring ten letters, but this one longer tick brings a single letter: the
        // text does not catch up on lost time.
        game.Host.Tick(0.2f);
        Assert.Equal(typed + 11, game.Line.VisibleCharacters);
        Assert.Equal((false, true), (IsLit(zad), IsLit(warren)));
        Assert.True(IsTalking(warren) && warren.Skeleton.FlipX && !zad.Skeleton.FlipX);

        // The first tap only completes the line. The wait after it also shows that a finished line
        // stays until the next tap.
        game.Player.TapAt(ROOM).Wait(5);
        Assert.EndsWith("It is locked.", game.Line.VisibleText);
        Assert.False(IsTalking(warren));
        Assert.All(["Warren", "The Front Door", "Chapter 1", "Puzzle 1"], text => Assert.True(game.Player.Sees(text), text));

        game.Player.TapAt(ROOM).Wait(0.2f);
        // PlainText holds the whole line, while VisibleText would have just the letters typed
        // since the tap.
        Assert.StartsWith("Zad, detective.", game.Line.PlainText);
        Assert.Equal((true, false), (IsLit(zad), IsLit(warren)));
    }

    [Fact]
    public void AClickThatArrivesInASlowFrameIsStillATap()
    {
        // The line has to be finished first, as a tap on an unfinished one would complete it and
        // not go on.
        using var game = GameSession.AtMainMenu().Overhear("101-before").FinishLine();

        // At this frame length the press and its release lie far apart in game time, and must
        // still not count as a hold.
        game.Host.FrameSeconds = 0.3f;
        game.Player.TapAt(ROOM);

        Assert.StartsWith("Zad, detective.", game.Line.PlainText);
    }

    [Fact]
    public void AShortHoldIsNoTapAndALongOneSkipsEverythingOnce()
    {
        using var game = GameSession.AtMainMenu().Overhear("101-before", "102-before", "103-before").ReadConversation();
        var line = game.WaitFor<FGPrePuzzleStoryDialogState>().FinishLine().Line.PlainText;
        var dial = game.Player.Find("SkipFill").SceneObject.Get<Image>()!;

        // Held for 0.75 the dial gets half full and the line stays. It then drains rather than
        // dropping to zero: a wait of 0.5 takes it from 0.5 to 0.25.
        game.Player.HoldAt(ROOM, 0.75f);
        Assert.Equal(line, game.Line.PlainText);
        Assert.Equal(0.5, dial.FillAmount, 0.05);
        game.Player.Wait(0.5f);
        Assert.Equal(0.25, dial.FillAmount, 0.05);

        // The long hold ends the rest of 102-before and all of 103-before, yet sends one pair of
        // events. The list covers the whole session, so reading 101-before to its end sent no
        // DIALOG event.
        game.Player.HoldAt(ROOM, 3);
        var analytics = game.WaitFor<FGGameState>().Host.Services.Analytics;
        Assert.Equal(["DIALOG_SKIPPED", "DIALOG_END"], analytics.Names.Where(name => name.StartsWith("DIALOG", StringComparison.Ordinal)));
        // Single fails if the skip was sent twice, and the parameters are compared in the order
        // they were sent.
        Assert.Equal(
            ["StoryScenarioTiming Pre", "StoryScenarioID 101", "StoryScenarioCampaign 0", "StoryScenarioChapter 0", "StoryScenarioIndex 0", "StoryDialogSkipIndex 1"],
            analytics.Events.Single(sent => sent.Name == "DIALOG_SKIPPED").Parameters.Select(pair => $"{pair.Key} {pair.Value}").Where(text => text.StartsWith("Story", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCastComesAndGoesAndIsSeenAgainInTheNextConversation()
    {
        using var game = GameSession.AtMainMenu().Overhear("101-after", "801-before", "801-after");
        // Kept to compare by reference later: the next conversations must use this same figure and
        // not a new copy.
        var yuu = Figure(game, argIsLeft: false)!;

        // Taps during the fade must not end the next conversation too.
        game.ReadConversation().Player.TapAt(ROOM).TapAt(ROOM);
        game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Wait(1);
        Assert.StartsWith("Up the ladder", game.Line.PlainText);
        Assert.Same(yuu, Figure(game, argIsLeft: false));
        Assert.True(IsOnStage(yuu));

        // She is called back on the other side while she is still walking off.
        game.ReadLines(5).Player.Wait(1);
        Assert.Same(yuu, Figure(game, argIsLeft: true));
        Assert.Equal(2, Sight.Shown<CinderRigSkeletonAnimationController>().Count(IsOnStage));
        // Together with the count above, this shows that no figure is left visible beyond the
        // edges of the stage, where IsOnStage would not count it.
        Assert.Equal(2, Sight.Shown<CinderRigSkeletonAnimationController>().Count());

        game.ReadConversation().WaitFor<FGPrePuzzleStoryDialogState>().ReadLines(2);
        // The plate names Lady Evi while every shown figure is dimmed, so a speaker's name does
        // not depend on a lit figure.
        Assert.True(game.Player.Wait(0.2f).Sees("Lady Evi"));
        Assert.DoesNotContain(Sight.Shown<CinderRigSkeletonAnimationController>(), IsLit);
    }

    /// <summary>
    /// The number is how many lines are read before the check: with 2, the plate of the third line
    /// is looked at. The first four rows ask for the same line in four languages.
    /// </summary>
    [Theory]
    [InlineData("en", "402-before", 0, "Masked Gil")]
    [InlineData("es", "402-before", 0, "La Sombra de Terciopelo")]
    [InlineData("fr", "402-before", 0, "L’Ombre de Velours")]
    [InlineData("ja", "402-before", 0, "怪盗ビロード")]
    [InlineData("ja", "402-before", 1, "ユウ")]
    [InlineData("ja", "801-after", 2, "エヴィ夫人")]
    public void TheNameplateCallsTheSpeakerWhatTheLinesOfTheLanguageDo(string argCulture, string argConversation, int argLinesBefore, string argName)
    {
        // The culture is set while the host is being prepared, so the game already starts in that
        // language.
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = argCulture }).Overhear(argConversation);

        // The plate is reached through the name it shows, so a wrong name fails here, before its
        // width is checked.
        var plate = game.ReadLines(argLinesBefore).FinishLine().Player.Wait(0.5f).Find(argName).Parent!.WorldRect;
        Assert.True(plate.XMin > 0 && plate.XMax < Stage.Size.X, $"{argName} reaches past the screen: {plate}");
    }

    [Fact]
    public void TheLightsGoOutOnCueAndOnlyForThatConversation()
    {
        using var game = GameSession.AtMainMenu().Overhear("701-before", "101-after");

        // The reads add up: there is no darkness after one line, there is after two, and it is
        // gone again in the next conversation.
        Assert.False(game.ReadLines(1).Player.Sees("Darkness"));
        Assert.True(game.ReadLines(1).Player.Sees("Darkness"));
        Assert.False(game.ReadConversation().WaitFor<FGPrePuzzleStoryDialogState>().Player.Sees("Darkness"));
    }

    [Fact]
    public void MusicFollowsTheScriptAndEveryThirdLetterIsVoiced()
    {
        using var game = GameSession.AtMainMenu().Overhear("803-before", "402-before");
        Assert.Empty(Music());

        // Clearing drops the sounds made so far, so that the count below belongs to the line now
        // being typed.
        game.ReadLines(1).Host.Sound.Voices.Clear();
        game.Player.Wait(5);
        // Whole division drops the remainder: a line of 50 characters is voiced 16 times. Any
        // other sound during the wait would fail the comparison.
        Assert.Equal(Enumerable.Repeat("voice_evi", game.Line.CharacterCount / 3), game.Host.Sound.Played);

        game.ReadLines(5);
        Assert.Equal(["conversation"], Music());
        game.ReadConversation().WaitFor<FGPrePuzzleStoryDialogState>();
        // The list holds a single name, so the earlier track must have stopped or gone silent.
        Assert.Equal(["gil_masked"], Music());

        // Music is told from voices and other short sounds by a clip length above 10. Tracks that
        // are stopped or at zero volume are left out.
        IEnumerable<string> Music() => game.Host.Sound.Voices
            .Where(voice => voice is { WasStopped: false, Volume: > 0, Playback.Clip.Length: > 10 })
            .Select(voice => voice.Playback.Clip.Name);
    }

    [Fact]
    public void ARoomIsUnloadedOnceTheStoryHasLeftIt()
    {
        using var game = GameSession.AtMainMenu().Overhear("105-before");

        game.SkipConversation().Player.SolvePuzzle().Tap("Continue");
        game.ReadConversation().WaitFor<FGPrePuzzleStoryDialogState>();

        // Both rooms are asked about, so this fails if the hallway is still cached and also if the
        // office is not.
        Assert.Equal(
            [FGLocations.EvisOffice],
            new[] { FGLocations.Hallway, FGLocations.EvisOffice }
                .Where(room => CinderResourceManager.Instance.ContainsCachedResource(FGSceneLoaderHelper.GetPathForLocationBundle(room))));
    }

    /// <summary>
    /// Without its text the first conversation is passed over and the next one opens. Without a
    /// room or a figure the conversation is still held, from its first line.
    /// </summary>
    [Theory]
    [InlineData("101-before", "You did it!")]
    [InlineData("backgrounds/hallway", "Good evening")]
    [InlineData("characters/warren", "Good evening")]
    public void TheStoryGoesOnWithoutWhatIsMissing(string argMissing, string argFirstWords)
    {
        // Declared before the game because using disposes in reverse order: the session ends
        // before the content it reads.
        using var content = new DamagedContent(argMissing);
        using var game = GameSession.AtMainMenu(content.UseFor);
        game.Host.Log.Tolerate(argMissing);
        game.Overhear("101-before", "101-after");

        Assert.StartsWith(argFirstWords, game.Line.PlainText);
        // Going on is not enough: the missing content must also have been logged as an error.
        Assert.NotEmpty(game.Host.Log.Errors);
        game.ReadLines(4).SkipConversation().WaitFor<FGGameState>();
    }

    [Fact]
    public void AScenarioWithoutConversationsIsJustItsPuzzle()
    {
        using var game = GameSession.AtMainMenu().KnowingTheRules();
        // Both lists are emptied before the story is begun, so the puzzle must follow Begin
        // directly and the next scenario must follow Continue.
        game.Story[0].Scenario.PrePuzzleDialogs.Clear();
        game.Story[0].Scenario.PostPuzzleDialogs.Clear();

        game.Player.Tap("Story").Tap("Begin").SolvePuzzle().Tap("Continue");

        Assert.True(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Sees("The Cloak Cupboard"));
    }

    [Fact]
    public void AGameLaunchedAfterOneOnOtherPicturesDrawsItsOwn()
    {
        using var light = new LightContent();
        using var game = GameSession.AtMainMenu(light.UseFor).Overhear("402-before").FinishLine();

        // Drawing is what finds each picture in its atlas.
        StagePicture.Take().Dispose();
        game.Restart().ReachMainMenu().Overhear("402-before").FinishLine();

        var atlases = CinderSpriteAtlasManager.Instance;
        var pictures = Sight.Shown<Image>().Select(image => image.Sprite).OfType<Sprite>().Where(sprite => sprite.AtlasName is not null).ToList();
        // Assert.All passes on an empty list, so this first makes sure that there are pictures to
        // check.
        Assert.Contains(Art.Common.SpeechBubble, pictures);
        // Compares by reference: a drawable kept from before the restart would not be the one the
        // present atlas gives.
        Assert.All(pictures, sprite => Assert.Same(atlases[sprite.AtlasName!]?[sprite.Name], sprite.Drawable));
    }

    /// <summary>
    /// Needs the story dialog to be open. The slot's figure may be null.
    /// </summary>
    private static CinderRigSkeletonAnimationController? Figure(GameSession argGame, bool argIsLeft) => argGame.UI.StoryDialogUI!.GetCharacterForSlot(argIsLeft);

    /// <summary>
    /// Only pure white counts, so a figure whose tint is still changing is not lit.
    /// </summary>
    private static bool IsLit(CinderRigSkeletonAnimationController argFigure) => argFigure.Skeleton.Tint == Color.White;

    /// <summary>
    /// The bounds are exclusive: a figure at 540 is on stage, one at 100 or 980 is not, even though
    /// it may still be shown while walking.
    /// </summary>
    private static bool IsOnStage(CinderRigSkeletonAnimationController argFigure) =>
        Sight.IsShown(argFigure.Transform) && argFigure.Transform.Position.X is > 100 and < 980;

    private static bool IsTalking(CinderRigSkeletonAnimationController argFigure) => argFigure.IsAnimationPlaying("Talk");
}
