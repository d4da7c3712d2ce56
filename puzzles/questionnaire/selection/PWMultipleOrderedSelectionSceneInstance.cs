namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A running selection of several choices, which must be picked in the order of the targets.</summary>
public abstract class PWMultipleOrderedSelectionSceneInstance<SceneConfigType> : PWMultipleSelectionSceneInstance<SceneConfigType>
    where SceneConfigType : PWSelectionScene
{
    protected override PWSelectionSubmitResults DoSubmitSelection() => new(_selectedIndices, _selectedIndices.SequenceEqual(_targetIndices));
}
