namespace CinderCore;

/// <summary>A cell of a <see cref="CinderScroller"/> that can be treated like any other view.</summary>
public class CinderScrollerCellView : ListCell, ICinderUIView
{
    public Transform CachedRectTransform => Transform;

    public Transform CachedTransfrom => Transform;

    public SceneObject CachedGameObject => SceneObject;

    public Transform?[] SafeAreaConstrainedRects { get; set; } = [];

    /// <summary>The cell's length along the scrolling direction.</summary>
    public float CellSize { get; set; }

    public virtual void SetVisible(bool argVisible) => CachedGameObject.SetActive(argVisible);

    public virtual bool IsVisible() => CachedGameObject.ActiveInHierarchy;

    public virtual void ConstrainToSafeArea(Vector4 argInsets) => CinderUIUtils.ConstrainToSafeArea(SafeAreaConstrainedRects, argInsets);

    public virtual void OnScreenSizeChanged(int argWidth, int argHeight)
    {
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }
}
