namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A running selection of one choice. A new pick replaces the old, so none is ever refused.</summary>
public abstract class PWSingleSelectionSceneInstance<SceneConfigType> : PWSelectionSceneInstance<SceneConfigType>
    where SceneConfigType : PWSelectionScene
{
    public override bool AddIndex(int argSelectedIndex) => DoAddIndex(argSelectedIndex);

    /// <summary>Takes the pick back, whichever index is named.</summary>
    public override bool RemoveIndex(int argIndexToRemove) => DoRemoveIndex(argIndexToRemove);

    protected override bool DoAddIndex(int argSelectedIndex)
    {
        _selectedIndices.Clear();
        _selectedIndices.Add(argSelectedIndex);
        return true;
    }

    protected override bool DoRemoveIndex(int argIndexToRemove)
    {
        _selectedIndices.Clear();
        return true;
    }

    protected override PWSelectionSubmitResults DoSubmitSelection() =>
        new(_selectedIndices, _selectedIndices is [var pick, ..] ? _targetIndices.Contains(pick) : _targetIndices.Length == 0);
}
