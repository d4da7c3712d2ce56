namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A selection of up to so many choices, which must be exactly the targets.</summary>
public abstract class PWMultipleSelectionScene(int argNumMaxSelections) : PWSelectionScene
{
    private readonly int _numMaxSelections = argNumMaxSelections;

    public override int NumMaxSelections => _numMaxSelections;
}
