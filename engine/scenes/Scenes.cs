namespace Kiln;

/// <summary>The scenes that the game has registered by build index, and those of them that are loaded now.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, (string Name, Action? Build)> _registered = [];
    private static readonly List<Scene> _loaded = [];
    private static Scene? _beingBuilt;

    public static event Action<Scene, SceneLoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static IReadOnlyList<Scene> All => _loaded;

    /// <summary>The home of objects that survive loads. It is never unloaded, and not listed in <see cref="All"/>.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active => _loaded.Count > 0 ? _loaded[0] : Create("Untitled");

    /// <summary>A snapshot of every root object, the persistent ones included.</summary>
    public static List<SceneObject> Roots => [.. _loaded.Prepend(Persistent).SelectMany(scene => scene.Roots)];

    internal static Scene Receiving => _beingBuilt ?? Active;

    public static void Register(int argBuildIndex, string argName, Action? argBuild = null) => _registered[argBuildIndex] = (argName, argBuild);

    /// <summary>The path of a registered scene, or the empty string.</summary>
    public static string PathOf(int argBuildIndex) => _registered.TryGetValue(argBuildIndex, out var entry) ? Scene.PathOf(entry.Name) : "";

    /// <summary>The build index of a registered scene, or -1.</summary>
    public static int BuildIndexOf(string argPath) => _registered.Keys.FirstOrDefault(index => PathOf(index) == argPath, -1);

    /// <summary>The loaded scene with this path or name.</summary>
    public static Scene? Find(string argPathOrName) => _loaded.Find(scene => scene.Path == argPathOrName || scene.Name == argPathOrName);

    public static Scene Create(string argName)
    {
        var scene = new Scene(argName);
        _loaded.Add(scene);
        return scene;
    }

    public static void Load(int argBuildIndex, SceneLoadMode argMode = SceneLoadMode.Single)
    {
        if (!_registered.TryGetValue(argBuildIndex, out var entry))
        {
            Log.Error($"There is no scene with the build index {argBuildIndex}.");
            return;
        }

        if (argMode == SceneLoadMode.Single)
        {
            Array.ForEach([.. _loaded], Unload);
        }

        var scene = new Scene(entry.Name, argBuildIndex);
        _loaded.Add(scene);
        Populate(scene, entry.Build);
        Loaded?.Invoke(scene, argMode);
    }

    public static AsyncOperation LoadAsync(int argBuildIndex, SceneLoadMode argMode = SceneLoadMode.Single) =>
        AsyncOperation.NextFrame(() => Load(argBuildIndex, argMode));

    public static AsyncOperation UnloadAsync(string argPath) => AsyncOperation.NextFrame(() =>
    {
        if (Find(argPath) is { } scene)
        {
            Unload(scene);
        }
        else
        {
            Log.Error($"The scene \"{argPath}\" is not loaded, so it can't be unloaded.");
        }
    });

    internal static void Reset()
    {
        (Loaded, Unloaded) = (null, null);
        Array.ForEach([.. _loaded, Persistent], scene => scene.DestroyObjects());
        _loaded.Clear();
        _registered.Clear();
    }

    private static void Populate(Scene argScene, Action? argBuild)
    {
        using var assembly = SceneObject.Assemble();
        _beingBuilt = argScene;
        try
        {
            argBuild?.Invoke();
        }
        finally
        {
            _beingBuilt = null;
        }
    }

    private static void Unload(Scene argScene)
    {
        argScene.DestroyObjects();
        _loaded.Remove(argScene);
        Unloaded?.Invoke(argScene);
    }
}
