namespace CinderCore;

/// <summary>A component that occupies a rectangle of the interface.</summary>
public interface ICinderUIMonobehaviour : ICinderMonobehaviour
{
    Transform CachedRectTransform { get; }
}
