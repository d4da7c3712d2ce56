/*
 * Follows a puzzle through loading, configuration, running and completion, with each step under
 * the test's control. SlowLoader keeps the callback of the load until Finish is called, and the
 * Stopwatch's SetUp decides when, or whether, configuration is reported as done. The scene hands
 * over the same Stopwatch that the test holds, so the test can drive it directly. Completion comes
 * back as a Reading, which carries the time counted.
 */
namespace Puzzlewright.Tests;

/// <summary>A puzzle's life, from loading its scene to reporting its result.</summary>
public sealed class MysterySceneTests
{
    private readonly SlowLoader _loader = new();
    private readonly Stopwatch _puzzle = new();
    private readonly List<IPWMysterySceneInstance> _ready = [];

    /// <summary>
    /// Each read builds a new scene around the same loader and puzzle.
    /// </summary>
    private StopwatchScene Scene => new(_puzzle) { SceneLoader = _loader, RandomSeed = new() { SeedStyle = CinderRandomSeed.Style.Fixed } };

    [Fact]
    public void APuzzleIsReadyOnlyOnceItsSceneIsLoadedAndItSaysItIsConfigured()
    {
        Action? finish = null;
        // Keeps the callback instead of calling it, which holds the puzzle between loaded and
        // configured.
        _puzzle.SetUp = done => finish = done;

        Scene.CreateAndConfigureMysterySceneInstance(_ready.Add);
        // Configuration must not start before the load ends, and the end of the load alone must
        // not make the puzzle ready.
        Assert.Null(finish);
        _loader.Finish!();
        Assert.Empty(_ready);
        finish!();
        Assert.Equal([_puzzle], _ready);
    }

    [Fact]
    public void AnErrorInALaterStepReachesWhoeverAskedForThePuzzle()
    {
        var errors = new List<Exception>();
        // Thrown from inside Finish, after the creating call has returned, so a try block around
        // that call could not catch it. The error callback has to deliver it.
        _puzzle.SetUp = _ => throw new InvalidOperationException();

        Scene.CreateAndConfigureMysterySceneInstance(_ready.Add, errors.Add);
        _loader.Finish!();

        Assert.Single(errors);
        Assert.Empty(_ready);
    }

    [Fact]
    public void APuzzleCountsUnpausedWorldTimeAndReportsItsEndOnce()
    {
        var results = new List<IPWMysterySceneResult>();
        _puzzle.SetOnMysterySceneCompleted(results.Add);

        // World time is 2 and game time 1, so a reading of 2 shows which clock is used. The second
        // update falls in the pause and adds nothing, and the second End is ignored.
        _puzzle.DoUpdate(new(2f, 1f));
        _puzzle.Paused = true;
        _puzzle.DoUpdate(new(2f, 1f));
        _puzzle.End(PWMysterySceneOutcome.Succeeded);
        _puzzle.End(PWMysterySceneOutcome.Failed);

        Assert.Equal([new Reading(PWMysterySceneOutcome.Succeeded, 2f)], results);
    }

    /// <summary>
    /// Being a record, it is compared by value, so one equality check covers both the outcome and
    /// the time.
    /// </summary>
    private sealed record Reading(PWMysterySceneOutcome Outcome, float Seconds) : IPWMysterySceneResult;

    private sealed class SlowLoader : PWEngineSceneLoader
    {
        public Action? Finish { get; private set; }

        public override void LoadScene(Action? argOnSceneLoaded) => Finish = argOnSceneLoaded;
    }

    private sealed class StopwatchScene(Stopwatch argPuzzle) : PWMysteryScene
    {
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(argPuzzle);
    }

    private sealed class Stopwatch : PWTypedMysterySceneInstance<StopwatchScene>
    {
        public Action<Action?>? SetUp { get; set; }

        public bool Paused { get; set; }

        public void End(PWMysterySceneOutcome argOutcome) => OnMysterySceneCompleted(argOutcome);

        public override bool IsPaused() => Paused;

        /// <summary>
        /// Returning false leaves it to argOnConfigured to say when the puzzle is ready. If SetUp
        /// is not set, nothing calls it.
        /// </summary>
        protected override bool DoConfigure(Action? argOnConfigured)
        {
            SetUp?.Invoke(argOnConfigured);
            return false;
        }

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new Reading(argOutcome, _sceneTime);
    }
}
