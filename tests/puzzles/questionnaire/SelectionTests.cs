/*
 * Checks puzzles in which indices are picked and then submitted against a scene's targets. Start
 * builds the scene for a Kind, sets its targets and runs it; the tests then add, remove or clear
 * picks and submit them. The three instance classes extend different bases, which do the
 * comparing, and share Judge, which ends the puzzle on a match. A miss leaves the puzzle running,
 * so the picks can be changed and submitted again.
 */
using Puzzlewright.MysteryScenes.Selection;

namespace Puzzlewright.Tests;

/// <summary>Puzzles that are solved by picking one thing or several.</summary>
public sealed class SelectionTests
{
    /// <summary>
    /// Tells Start which scene and instance to build.
    /// </summary>
    public enum Kind
    {
        Single,
        Unordered,
        Ordered,
    }

    /// <summary>
    /// Each digit of a string is one index. A single selection keeps the last pick and matches if
    /// that is any of the targets: "52" ends on 2 and matches "12", while "25" ends on 5. An
    /// unordered one needs the same set, with nothing missing or extra, and an ordered one the same
    /// sequence as well. No picks match when there are no targets.
    /// </summary>
    [Theory]
    [InlineData(Kind.Single, "12", "52", true)]
    [InlineData(Kind.Single, "12", "25", false)]
    [InlineData(Kind.Single, "12", "", false)]
    [InlineData(Kind.Single, "", "", true)]
    [InlineData(Kind.Single, "", "1", false)]
    [InlineData(Kind.Unordered, "12", "21", true)]
    [InlineData(Kind.Unordered, "12", "1", false)]
    [InlineData(Kind.Unordered, "12", "13", false)]
    [InlineData(Kind.Unordered, "12", "123", false)]
    [InlineData(Kind.Unordered, "", "", true)]
    [InlineData(Kind.Ordered, "12", "12", true)]
    [InlineData(Kind.Ordered, "12", "21", false)]
    [InlineData(Kind.Ordered, "", "1", false)]
    public void ASubmissionThatMatchesTheTargetsCompletesThePuzzle(Kind argKind, string argTargets, string argPicks, bool argMatches)
    {
        var run = Start(argKind, argTargets);

        Array.ForEach(Indices(argPicks), index => run.Puzzle.AddIndex(index));

        Assert.Equal(argMatches, run.Puzzle.SubmitSelection()!.WasMatch);
        // A miss gives null and not Failed, because Judge reports nothing unless the selection
        // matches.
        Assert.Equal(argMatches ? PWMysterySceneOutcome.Succeeded : null, run.Outcome);
    }

    [Fact]
    public void SeveralPicksAreDistinctUpToTheMaximumAndCanBeAmendedAfterAMiss()
    {
        var run = Start(Kind.Ordered, "475");
        var puzzle = run.Puzzle;

        // The second 2 is refused as a repeat, and 5 because 4, 2 and 7 already fill the maximum
        // of three.
        Assert.Equal([true, true, false, true, false], Array.ConvertAll(Indices("42275"), puzzle.AddIndex));
        var miss = puzzle.SubmitSelection()!;
        // Removing 9 fails as it was not picked. Taking out 2 makes room for 5 at the end, which
        // gives 4, 7, 5, the target order.
        Assert.Equal([false, true, true], [puzzle.RemoveIndex(9), puzzle.RemoveIndex(2), puzzle.AddIndex(5)]);
        puzzle.SubmitSelection();

        // Read after the picks were amended, so the result must hold the selection as it was when
        // submitted.
        Assert.Equal([4, 2, 7], miss.SubmittedSelection);
        Assert.Equal(PWMysterySceneOutcome.Succeeded, run.Outcome);
        // Once solved, the puzzle refuses to submit or clear, and the winning picks stay in place.
        Assert.Null(puzzle.SubmitSelection());
        Assert.False(puzzle.ClearSelections());
        Assert.Equal([4, 7, 5], puzzle.SelectedIndices);
    }

    [Fact]
    public void ASinglePickGoesWhicheverIndexIsRemovedOrWhenCleared()
    {
        var puzzle = Start(Kind.Single, "1").Puzzle;

        // Index 3 was never picked, yet removing it succeeds and takes away the 5, since there is
        // only one pick to remove.
        Assert.True(puzzle.AddIndex(5) && puzzle.RemoveIndex(3));
        Assert.Empty(puzzle.SelectedIndices);
        Assert.True(puzzle.AddIndex(5) && puzzle.ClearSelections());
        Assert.Empty(puzzle.SelectedIndices);
    }

    /// <summary>
    /// Turns '7' into 7, so a test can use the indices 0 to 9 only. An empty string gives an empty
    /// array.
    /// </summary>
    private static int[] Indices(string argDigits) => [.. argDigits.Select(digit => digit - '0')];

    private static SceneRun<PWSelectionSceneInstance<PWSelectionScene>> Start(Kind argKind, string argTargets)
    {
        PWSelectionScene scene = argKind == Kind.Single ? new SingleScene() : new MultipleScene(argKind == Kind.Ordered ? new Ordered() : new Unordered());
        // Must be set before SceneRun is constructed, because its constructor creates and
        // configures the instance straight away.
        scene.TargetIndices = Indices(argTargets);
        return new(scene);
    }

    /// <summary>
    /// Writes the verdict through the out parameter, which is the caller's _isSolved field, before
    /// it reports success. Whoever handles the completion therefore already finds the puzzle paused
    /// and closed.
    /// </summary>
    private static PWSelectionSubmitResults Judge(PWSelectionSubmitResults argResults, out bool argIsSolved, Action<PWMysterySceneOutcome> argComplete)
    {
        argIsSolved = argResults.WasMatch;
        if (argIsSolved)
        {
            argComplete(PWMysterySceneOutcome.Succeeded);
        }

        return argResults;
    }

    private sealed class SingleScene : PWSingleSelectionScene
    {
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(new OnePick());
    }

    /// <summary>
    /// Takes a ready-made instance, so one scene class serves both the ordered and the unordered
    /// rules. The 3 is the most picks it allows.
    /// </summary>
    private sealed class MultipleScene(IPWMysterySceneInstance argInstance) : PWMultipleSelectionScene(3)
    {
        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(argInstance);
    }

    private sealed class OnePick : PWSingleSelectionSceneInstance<PWSelectionScene>
    {
        /// <summary>
        /// Set again by each submission: a miss keeps it false and the puzzle open, a match pauses
        /// it and bars clearing and submitting.
        /// </summary>
        private bool _isSolved;

        public override bool IsPaused() => _isSolved;

        public override bool CanClearSelections() => !_isSolved;

        public override bool CanSubmitSelection() => !_isSolved;

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        protected override PWSelectionSubmitResults DoSubmitSelection() => Judge(base.DoSubmitSelection(), out _isSolved, OnMysterySceneCompleted);
    }

    /// <summary>
    /// The base class ignores the order of picks, so 2, 1 matches the targets 1, 2.
    /// </summary>
    private sealed class Unordered : PWMultipleSelectionSceneInstance<PWSelectionScene>
    {
        private bool _isSolved;

        public override bool IsPaused() => _isSolved;

        public override bool CanClearSelections() => !_isSolved;

        public override bool CanSubmitSelection() => !_isSolved;

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        protected override PWSelectionSubmitResults DoSubmitSelection() => Judge(base.DoSubmitSelection(), out _isSolved, OnMysterySceneCompleted);
    }

    /// <summary>
    /// The base class compares position by position, so 2, 1 misses the targets 1, 2.
    /// </summary>
    private sealed class Ordered : PWMultipleOrderedSelectionSceneInstance<PWSelectionScene>
    {
        private bool _isSolved;

        public override bool IsPaused() => _isSolved;

        public override bool CanClearSelections() => !_isSolved;

        public override bool CanSubmitSelection() => !_isSolved;

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        protected override PWSelectionSubmitResults DoSubmitSelection() => Judge(base.DoSubmitSelection(), out _isSolved, OnMysterySceneCompleted);
    }
}
