namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A selection as it stood when it was submitted, and whether it was right.</summary>
public class PWSelectionSubmitResults(IEnumerable<int> argSelection, bool argWasMatch)
{
    public int[] SubmittedSelection { get; } = [.. argSelection];

    public bool WasMatch { get; } = argWasMatch;
}
