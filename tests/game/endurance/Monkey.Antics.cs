/*
 * Lists the monkey's antics and holds those that need more than one call to the paw. Each entry
 * pairs a number for how often with a name and an action. The actions share the session, the dice
 * and the last noted place, and several do nothing when the game isn't where they need it.
 * Inspection is called from here too, but only while the game is at rest.
 */
using SkiaSharp;

namespace Foxglove.Tests;

// What the monkey can do, and how often it does it.
internal sealed partial class Monkey
{
    /// <summary>
    /// Most entries are lambdas, so targets, durations and sizes are drawn when the antic runs and
    /// not when the table is built.
    /// </summary>
    private Antic[] Antics() =>
    [
        new(2000, "tap a control", () => _paw.Tap(_paw.AimAt<IClickHandler>())),
        new(300, "double tap", () => _paw.Tap(_paw.AimAt<IClickHandler>(), argTimes: 2)),
        new(200, "tap again", () => _paw.Tap(Input.PointerPosition)),
        new(300, "tap anywhere", () => _paw.Tap(_paw.Anywhere())),
        new(80, "press and keep pressing", () => _paw.Press(_paw.AimAt<IClickHandler>())),
        new(80, "let go", _paw.Release),
        new(20, "hold", () => _paw.Hold(_paw.AimAt<IClickHandler>(), _dice.Between(0.2f, 1.6f))),
        new(120, "drag", () => _paw.Drag(_paw.AimAt<IDragHandler>(), _paw.Anywhere(), _dice.Next(1, 8))),
        new(40, "turn the wheel", () => _paw.Wheel(_paw.AimAt<IWheelHandler>(), _dice.Between(-12, 12))),
        new(20, "leave the window", Input.ReportPointerLeft),
        new(200, "Escape", () => _paw.Strike(Key.Back)),
        new(60, "solve", () => Guess(argTaps: 24, argIsPeeking: true)),
        new(20, "guess wildly", () => Guess(argTaps: 120, argIsPeeking: false)),
        new(1, "doze", () => _paw.Wait(_dice.Between(1, 20))),
        new(15, "dawdle until the time is nearly up", Dawdle),
        new(100, "look closely", LookClosely),
        new(40, "resize", () => Screen.FitWindow(_dice.Next(360, 2600), _dice.Next(640, 2200))),
        new(8, "minimise", Minimise),
        new(10, "stall", () => Host.Tick(_dice.Pick(0, 0.5f, 30))),
        new(15, "jump in time", () => _surroundings.JumpInTime(Host)),
        new(40, "answer from outside", () => _surroundings.Answer(Host)),
        new(5, "deliver remote settings", () => Host.RemoteSettings.Deliver()),
        new(2, "change language", ChangeLanguage),
        new(2, "warn of low memory", Engine.WarnOfLowMemory),
        new(30, "draw unseen", DrawUnseen),
        new(2, "draw", () => StagePicture.Take(180, 320).Dispose()),
        new(2, "R", () => _paw.Strike(Key.R)),
        new(1, "close and start again", Restart),
        new(3, "go to the main menu", GoHome),
    ];

    private static void DrawUnseen()
    {
        // The canvas takes the drawing calls without making pixels, so the drawing code runs at
        // window size for little cost.
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        Renderer.Draw(canvas, Screen.Width, Screen.Height);
    }

    private void LookClosely()
    {
        if (Inspection.IsAtRest)
        {
            Inspection.OfAnyScreen(_game);
        }
    }

    /// <summary>Winds the puzzle on without frames, so that the loss falls in the middle of whatever comes next.</summary>
    private void Dawdle()
    {
        // Needs a started puzzle with a time limit, on top of the stack. Without a limit TimeLeft
        // is null and the pattern fails.
        if (_place is (FGGameState, FGCodeBreakerGameUI) && _game.Data.RunningMysterySceneInstance is FGCodeBreakerSceneInstance { GameStarted: true, TimeLeft: { } left } puzzle)
        {
            // With 90 seconds left and 0.5 drawn, the puzzle moves on by 89.5. With 0.3 left and
            // 0.6 drawn, the result is held at 0 so that time can't run backwards.
            var seconds = Math.Max(0, left - _dice.Between(0.01f, 0.6f));
            puzzle.DoUpdate(new CinderTime(seconds, seconds));
        }
    }

    private void Minimise()
    {
        Engine.SetPaused(true);
        // Time passes while the engine is paused, so the game meets the whole gap at once on its
        // return.
        Host.Time.Skip(TimeSpan.FromMinutes(_dice.Between(0, 90)));
        Engine.SetPaused(false);
    }

    private void ChangeLanguage()
    {
        if (FGGM.Instance.Initialized && CinderLocalizationManager.Instance is { } texts)
        {
            texts.ChangeLocalizationLanguage(_dice.Pick([.. texts.LanguageDefinitions]).Language);
        }
    }

    private void Restart()
    {
        // Before the game is initialised there is no progress to read. The null then makes the
        // comparison below hold by itself, and the restart alone is tested.
        var progress = FGGM.Instance.Initialized ? Progress() : null;
        _game.Restart(_surroundings.Prepare);
        // The count and the noted place belong to the run just ended, so both are renewed before
        // the monkey goes on.
        _logLinesRead = 0;
        NotePlace();
        Assert.Equal(progress ?? Progress(), Progress());

        string Progress() => string.Concat(
            RecordJson.ToJson(_game.Data.StoryModeProgress),
            RecordJson.ToJson(_game.Data.PerkStates),
            RecordJson.ToJson(_game.Data.QuickPlaySettings),
            RecordJson.ToJson(_game.Data.ProfessorsChallenges.ChallengeArchive),
            _game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).PrettyString());
    }

    /// <summary>Fills rows and tries them for as long as the puzzle is on top, which chance alone seldom does.</summary>
    private void Guess(int argTaps, bool argIsPeeking)
    {
        // The place is checked before each tap, since a tap may end the puzzle or bring up another
        // screen.
        for (var tap = 0; tap < argTaps && _place is (FGGameState, FGCodeBreakerGameUI screen) && !_game.UI.IsLoadingScreenShowing(); tap++)
        {
            if (NextToTap(screen, argIsPeeking) is { } control)
            {
                _paw.Tap(control);
            }
        }
    }

    private Component? NextToTap(FGCodeBreakerGameUI argScreen, bool argIsPeeking)
    {
        var puzzle = _game.Puzzle;
        var (solution, row) = (puzzle.GetSolutionSequence(), puzzle.GetCurrentDecoderSequence().Sequence);
        // An empty slot is no mistake. With solution A, B, C and row A, C, empty, the result is 1;
        // with no wrong tool, or without peeking, it is -1.
        var mistake = argIsPeeking ? Enumerable.Range(0, solution.Length).FirstOrDefault(slot => row[slot] is { } tool && tool != solution[slot], -1) : -1;
        if (mistake >= 0)
        {
            return argScreen.GetLatestSolutionBar()?.SceneObject.GetAllInChildren<EvidenceContainer>()[mistake];
        }

        // A negative index means that no slot is waiting for a tool, so the row is submitted. This
        // must come before the index is used on the solution below.
        if (puzzle.ActiveEvidenceIndex < 0)
        {
            return argScreen.SceneObject.GetAllInChildren<CinderButton>().Find(button => button.SceneObject.Name == "SUBMIT_SEQUENCE");
        }

        var offered = puzzle.GetCodeMakerSequenceCodes();
        // When peeking, the solution's tool must be among those offered, or the index is -1 and
        // the lookup below throws. The locker's containers must also stand in the order of the
        // offered codes.
        var choice = argIsPeeking ? Array.IndexOf(offered, solution[puzzle.ActiveEvidenceIndex]) : _dice.Next(offered.Length);
        return argScreen.EvidenceLocker.SceneObject.GetAllInChildren<EvidenceContainer>()[choice];
    }
}
