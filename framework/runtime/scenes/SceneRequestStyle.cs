namespace CinderCore;

/// <summary>Whether a scene loads on a later frame or within its request's first tick.</summary>
public enum SceneRequestStyle
{
    Asynch = 0,
    Synch = 1,
}
