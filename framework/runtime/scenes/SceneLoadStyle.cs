namespace CinderCore;

/// <summary>Whether a scene replaces those that are loaded or joins them.</summary>
public enum SceneLoadStyle
{
    Single = 0,
    Additive = 1,
}
