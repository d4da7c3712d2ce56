namespace CinderCore;

/// <summary>Options of a scene request.</summary>
[Flags]
public enum SceneRequestParams
{
    None = 0,

    /// <summary>An unload is not followed by a garbage collection.</summary>
    DontCleanMemory = 1,

    /// <summary>A load of a scene that is already there is refused.</summary>
    DontResetIfLoaded = 2,
}
