namespace CinderCore;

/// <summary>The base of components that occupy a rectangle of the interface.</summary>
public class CinderUIMonobehaviour : CinderMonobehaviour, ICinderUIMonobehaviour
{
    /// <summary>Every transform is a rectangle, so this is the component's own unless a subclass offers another.</summary>
    public virtual Transform CachedRectTransform => Transform;
}
