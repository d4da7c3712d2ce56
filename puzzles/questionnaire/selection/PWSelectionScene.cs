namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>The description of a puzzle in which the player picks among some choices, known here only by their indices.</summary>
public abstract class PWSelectionScene : PWMysteryScene
{
    public virtual int[] TargetIndices { get; set; } = [];

    public abstract int NumMaxSelections { get; }
}
