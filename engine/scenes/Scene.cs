namespace Kiln;

/// <summary>A loaded set of object trees that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string argName, int argBuildIndex = -1)
    {
        Name = argName;
        BuildIndex = argBuildIndex;
    }

    public string Name { get; }

    public string Path => PathOf(Name);

    /// <summary>The number under which the scene is registered, or -1 for one made at run time.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal static string PathOf(string argName) => $"Scenes/{argName}";

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
        {
            var root = RootList[^1];
            root.DestroyNow();
            root.BecomeRootOf(null);
        }
    }
}
