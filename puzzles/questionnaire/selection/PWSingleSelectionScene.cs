namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A selection of one choice, for which any of the targets will do.</summary>
public abstract class PWSingleSelectionScene : PWSelectionScene
{
    public override int NumMaxSelections => 1;
}
