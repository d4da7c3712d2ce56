namespace Kiln;

/// <summary>Shows a list of any length through only as many cells as are in sight, reusing those that scroll away.</summary>
public class RecyclingList : ScrollView
{
    private readonly List<ListCell> _active = [];
    private readonly List<ListCell> _spare = [];
    private readonly List<float> _starts = [];
    private readonly List<float> _ends = [];
    private bool _needsReload;
    private bool _owesSnap;

    /// <summary>A new source is read in the next frame, unless <see cref="ReloadData"/> comes first.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            _needsReload = true;
        }
    }

    public float Spacing { get; set; }

    /// <summary>Whether the list comes to rest on a cell after the player has dragged it.</summary>
    public bool Snapping { get; set; }

    public ListJump SnapSettings { get; set; } = new(Easing: Ease.Out, Seconds: 0.35f);

    /// <summary>The speed, in units a second, below which coasting gives way to the snap.</summary>
    public float SnapSpeed { get; set; } = 300;

    public int Count => _starts.Count;

    /// <summary>The cells in sight, in order.</summary>
    public IReadOnlyList<ListCell> ActiveCells => _active;

    public int StartDataIndex { get; private set; }

    /// <summary>The last index in sight; less than <see cref="StartDataIndex"/> when there is none.</summary>
    public int EndDataIndex => StartDataIndex + _active.Count - 1;

    /// <summary>Whether a snap may begin now.</summary>
    protected virtual bool MaySnap => Snapping;

    private Transform Cells => Content ??= Ui.Stack().Named("Cells").Under(this).Transform;

    /// <summary>A cell made from the template: a spare one if there is any.</summary>
    public T GetCellView<T>(Template<T> argTemplate) where T : ListCell
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i].Origin == argTemplate && _spare[i] is T spare)
            {
                _spare.RemoveAt(i);
                spare.SceneObject.SetActive(true);
                return spare;
            }
        }

        var cell = argTemplate.Instantiate(Cells);
        cell.Origin = argTemplate;
        return cell;
    }

    /// <summary>Asks the source for everything afresh, and stands at a position from 0 (the start) to 1 (the end).</summary>
    public void ReloadData(float argNormalizedPosition = 0)
    {
        Layout.Settle();
        while (_active.Count > 0)
        {
            Recycle(_active.Count - 1);
        }

        MeasureCells();
        _needsReload = false;
        StopGlide();
        ScrollPosition = argNormalizedPosition * ScrollSize;
        ShowCellsInSight();
    }

    /// <summary>The position at which a cell's leading edge meets the start of the window.</summary>
    public float GetScrollPositionForDataIndex(int argDataIndex) => Count == 0 ? 0 : _starts[Math.Clamp(argDataIndex, 0, Count - 1)];

    public void JumpToDataIndex(int argDataIndex, ListJump argJump = default, Action? argOnArrived = null)
    {
        var point = 0f;
        if (Count > 0)
        {
            var (index, margin) = (Math.Clamp(argDataIndex, 0, Count - 1), argJump.UseSpacing ? Spacing : 0);
            point = Scalar.Lerp(_starts[index] - margin, _ends[index] + margin, argJump.CellOffset);
        }

        _owesSnap = false;
        GlideTo(point - argJump.ViewOffset * ViewSize, argJump.Easing, argJump.Seconds, argOnArrived);
    }

    protected override void OnScrolled()
    {
        _owesSnap |= IsDragging;
        ShowCellsInSight();
    }

    protected override void OnFrame()
    {
        if (_needsReload)
        {
            ReloadData(NormalizedScrollPosition);
        }

        base.OnFrame();
        if (_owesSnap && MaySnap && !IsDragging && MathF.Abs(Velocity) < SnapSpeed)
        {
            Snap();
        }

        ShowCellsInSight();
    }

    private void Snap()
    {
        var point = ScrollPosition + SnapSettings.ViewOffset * ViewSize;
        var index = IndexAt(point);
        var along = Count == 0 ? 0 : Scalar.InverseLerp(_starts[index], _ends[index], point);
        JumpToDataIndex(index + (int)MathF.Round(along - SnapSettings.CellOffset), SnapSettings);
    }

    private void MeasureCells()
    {
        _starts.Clear();
        _ends.Clear();
        var count = Source?.GetNumberOfCells(this) ?? 0;
        for (var index = 0; index < count; index++)
        {
            _starts.Add(index == 0 ? 0 : _ends[^1] + Spacing);
            _ends.Add(_starts[^1] + Source!.GetCellViewSize(this, index));
        }

        Cells.PlaceAlong(Direction, -ScrollPosition, count == 0 ? 0 : _ends[^1]);
    }

    /// <summary>The first cell that ends after a point of the content, or the last of all.</summary>
    private int IndexAt(float argPoint)
    {
        var found = _ends.BinarySearch(argPoint);
        return Math.Max(0, Math.Min(found < 0 ? ~found : found + 1, Count - 1));
    }

    private void ShowCellsInSight()
    {
        if (_needsReload || Source is null || Count == 0)
        {
            return;
        }

        var (first, last) = (IndexAt(ScrollPosition), IndexAt(ScrollPosition + ViewSize - 0.01f));
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (_active[i].DataIndex < first || _active[i].DataIndex > last)
            {
                Recycle(i);
            }
        }

        StartDataIndex = first;
        for (var index = first; index <= last; index++)
        {
            if (index - first == _active.Count || _active[index - first].DataIndex != index)
            {
                _active.Insert(index - first, Fetch(Source, index));
                _active[index - first].Transform.SiblingIndex = index - first;
            }
        }
    }

    private ListCell Fetch(IListSource argSource, int argDataIndex)
    {
        var cell = argSource.GetCellView(this, argDataIndex);
        cell.DataIndex = argDataIndex;
        cell.Stretch().Transform.PlaceAlong(Direction, _starts[argDataIndex], _ends[argDataIndex] - _starts[argDataIndex]);
        return cell;
    }

    private void Recycle(int argPlace)
    {
        var cell = _active[argPlace];
        _active.RemoveAt(argPlace);
        _spare.Add(cell);
        cell.SceneObject.SetActive(false);
        cell.Transform.SiblingIndex = Cells.Children.Count - 1;
    }
}
