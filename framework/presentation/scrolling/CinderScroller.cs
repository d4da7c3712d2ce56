namespace CinderCore;

/// <summary>A recycling list that reloads itself when its area changes size, and that lets a drag interrupt a snap.</summary>
public class CinderScroller : RecyclingList
{
    private Vector2? _lastSeenSize;

    public bool allowSnapWhileScrolling { get; set; }

    /// <summary>Reads false while the list is scrolling, unless <see cref="allowSnapWhileScrolling"/> is set.</summary>
    public bool snapping
    {
        get => Snapping && (allowSnapWhileScrolling || !IsScrolling);
        set => Snapping = value;
    }

    protected override bool MaySnap => snapping;

    public void JumpToDataIndexWithDefaults(int argDataIndex, Action? argOnComplete = null) =>
        JumpToDataIndex(argDataIndex, SnapSettings, argOnComplete);

    /// <summary>The cell at a place among those in sight, if there is one of that type.</summary>
    public T? GetActiveCellView<T>(int argPosition) where T : ListCell => ActiveCells.ElementAtOrDefault(argPosition) as T;

    public override void OnBeginDrag(PointerEvent argEvent)
    {
        if (!allowSnapWhileScrolling)
        {
            StopGlide();
        }

        base.OnBeginDrag(argEvent);
    }

    protected override void OnFrame()
    {
        if (Transform.Size != _lastSeenSize)
        {
            // The share of the way that the player had reached is a share of the range as it was.
            var formerRange = ContentSize - (_lastSeenSize ?? Transform.Size).Along(Direction);
            _lastSeenSize = Transform.Size;
            ReloadData(formerRange > 0 ? ScrollPosition / formerRange : 0);
        }

        base.OnFrame();
    }
}
