/*
 * Gives callers one place to queue scene work and to ask the engine about scenes. The overloads
 * that take a path build a request and pass it to the overload that takes one, which calls Add;
 * the handler from CreateHandler then ticks it until it is done. The static lookups and
 * CreateScene go straight to Scenes and do not pass through that queue.
 */
namespace CinderCore;

/// <summary>Loads and unloads scenes by path. Requests begin in its next tick and run side by side.</summary>
public class CinderSceneManager
    : CinderAwaitableManager<ICinderSceneManager, CinderSceneManager, CinderSceneHandler, CinderSceneRequest>, ICinderSceneManager
{
    public static string GetScenePathFromBuildIndex(int argIndex) => Scenes.PathOf(argIndex);

    public static int GetBuildIndexFromScenePath(string argScenePath) => Scenes.BuildIndexOf(argScenePath);

    /// <summary>The path of the loaded scene with that name, or the empty string.</summary>
    public static string GetScenePathFromSceneName(string argSceneName) => Scenes.Find(argSceneName)?.Path ?? "";

    public static bool IsSceneLoaded(string argScenePath) => Scenes.Find(argScenePath) is not null;

    public static int GetNumScenesLoaded() => Scenes.All.Count;

    public CinderSceneLoadRequest LoadScene(
        string argScenePath,
        SceneRequestParams argParams = CinderSceneRequest.DEFAULT_REQUEST_PARAMS,
        OnSceneRequestComplete? argOnComplete = null,
        SceneRequestStyle argRequestStyle = SceneRequestStyle.Asynch,
        SceneLoadStyle argLoadStyle = SceneLoadStyle.Single) =>
        LoadScene(new CinderSceneLoadRequest(argScenePath, argParams, argOnComplete, argRequestStyle, argLoadStyle));

    /// <summary>
    /// Hands back the same object, so the caller can keep it and watch IsDone. The request's own
    /// DoStart adds it too, so use one way or the other for each request.
    /// </summary>
    public CinderSceneLoadRequest LoadScene(CinderSceneLoadRequest argRequest)
    {
        Add(argRequest);
        return argRequest;
    }

    public CinderSceneUnloadRequest UnloadScene(
        string argScenePath,
        SceneRequestParams argParams = CinderSceneRequest.DEFAULT_REQUEST_PARAMS,
        OnSceneRequestComplete? argOnComplete = null) =>
        UnloadScene(new CinderSceneUnloadRequest(argScenePath, argParams, argOnComplete));

    public CinderSceneUnloadRequest UnloadScene(CinderSceneUnloadRequest argUnloadRequest)
    {
        Add(argUnloadRequest);
        return argUnloadRequest;
    }

    /// <summary>
    /// Makes no request, so there is nothing to wait for and no callback.
    /// </summary>
    public void CreateScene(string argSceneName) => Scenes.Create(argSceneName);

    protected override CinderSceneHandler CreateHandler() => new();
}
