namespace Foxglove;

/// <summary>Loads the game's scenes by name.</summary>
public sealed class FGSceneManager : CinderTypedSceneManager<FGSceneManager, FGScenes>
{
    /// <summary>Replaces the current scene, in the background.</summary>
    public static void Load(FGScenes argScene, Action? argOnLoaded = null) =>
        Instance.LoadScene(new FGSceneLoadRequest(GetScenePathFromSceneEnum(argScene), _ => argOnLoaded?.Invoke()));
}
