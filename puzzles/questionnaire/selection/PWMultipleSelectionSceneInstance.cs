/*
 * Collects picks in the inherited list and judges them against the targets without regard to
 * order.
 */
namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A running selection of several choices, in any order.</summary>
public abstract class PWMultipleSelectionSceneInstance<SceneConfigType> : PWSelectionSceneInstance<SceneConfigType>
    where SceneConfigType : PWSelectionScene
{
    protected override bool DoAddIndex(int argSelectedIndex)
    {
        _selectedIndices.Add(argSelectedIndex);
        return true;
    }

    protected override bool DoRemoveIndex(int argIndexToRemove) => _selectedIndices.Remove(argIndexToRemove);

    /// <summary>
    /// The count check turns down extra picks: for targets 1 and 3, picks 3, 1 match but 1, 3, 4 do
    /// not.
    /// </summary>
    protected override PWSelectionSubmitResults DoSubmitSelection() =>
        new(_selectedIndices, _selectedIndices.Count == _targetIndices.Length && _targetIndices.All(_selectedIndices.Contains));
}
