namespace CinderCore;

/// <summary>A scene manager that names scenes by an enumeration of their build indices.</summary>
public class CinderTypedSceneManager<TManager, TScene> : CinderSceneManager
    where TManager : CinderTypedSceneManager<TManager, TScene>
    where TScene : struct, Enum
{
    /// <summary>The scene manager as the game's own type. Like <c>Instance</c>, it is null until there is one.</summary>
    public static TManager GameInstance => (Instance as TManager)!;

    public static string GetScenePathFromSceneEnum(TScene argSceneEnum) => GetScenePathFromBuildIndex(Convert.ToInt32(argSceneEnum));

    public static bool IsSceneLoaded(TScene argSceneEnum) => IsSceneLoaded(GetScenePathFromSceneEnum(argSceneEnum));

    public CinderSceneLoadRequest LoadScene(
        TScene argSceneEnum,
        SceneRequestParams argParams = CinderSceneRequest.DEFAULT_REQUEST_PARAMS,
        OnSceneRequestComplete? argOnComplete = null,
        SceneRequestStyle argRequestStyle = SceneRequestStyle.Asynch,
        SceneLoadStyle argLoadStyle = SceneLoadStyle.Single) =>
        LoadScene(GetScenePathFromSceneEnum(argSceneEnum), argParams, argOnComplete, argRequestStyle, argLoadStyle);

    public CinderSceneUnloadRequest UnloadScene(
        TScene argSceneEnum,
        SceneRequestParams argParams = CinderSceneRequest.DEFAULT_REQUEST_PARAMS,
        OnSceneRequestComplete? argOnComplete = null) =>
        UnloadScene(GetScenePathFromSceneEnum(argSceneEnum), argParams, argOnComplete);
}
