namespace Puzzlewright.MysteryScenes.Selection;

/// <summary>A running selection puzzle. Submitting leaves the selection as it is, so the player may amend it and try again.</summary>
public abstract class PWSelectionSceneInstance<SceneConfigType> : PWTypedMysterySceneInstance<SceneConfigType>
    where SceneConfigType : PWSelectionScene
{
    protected readonly List<int> _selectedIndices = [];
    protected int[] _targetIndices = [];
    protected int _numMaxSelection;

    /// <summary>In the order in which they were picked.</summary>
    public IReadOnlyList<int> SelectedIndices => _selectedIndices;

    public virtual bool AddIndex(int argSelectedIndex) => CanAddIndex(argSelectedIndex) && DoAddIndex(argSelectedIndex);

    public virtual bool CanAddIndex(int argSelectedIndex) => _selectedIndices.Count < _numMaxSelection && !_selectedIndices.Contains(argSelectedIndex);

    public virtual bool RemoveIndex(int argIndexToRemove) => CanRemoveIndex(argIndexToRemove) && DoRemoveIndex(argIndexToRemove);

    public virtual bool CanRemoveIndex(int argIndexToRemove) => _selectedIndices.Contains(argIndexToRemove);

    public virtual bool ClearSelections() => CanClearSelections() && DoClearSelections();

    public abstract bool CanClearSelections();

    /// <summary>The verdict, or null if the selection was not taken.</summary>
    public virtual PWSelectionSubmitResults? SubmitSelection() => CanSubmitSelection() ? DoSubmitSelection() : null;

    public abstract bool CanSubmitSelection();

    protected override bool DoConfigure(Action? argOnConfigured)
    {
        _targetIndices = [.. Config.TargetIndices];
        _numMaxSelection = Config.NumMaxSelections;
        return true;
    }

    protected abstract bool DoAddIndex(int argSelectedIndex);

    protected abstract bool DoRemoveIndex(int argIndexToRemove);

    protected virtual bool DoClearSelections()
    {
        _selectedIndices.Clear();
        return true;
    }

    protected abstract PWSelectionSubmitResults DoSubmitSelection();
}
