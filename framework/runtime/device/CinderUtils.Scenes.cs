namespace CinderCore.Utils;

// Searches of everything that is loaded. They are too slow for every frame.
public static partial class CinderUtils
{
    /// <summary>Every active object, each before its children.</summary>
    public static List<SceneObject> GetRootObjectsInScene() => [.. Scenes.Roots.SelectMany(ActiveObjectsFrom)];

    public static ComponentType? FindComponentInScene<ComponentType>()
        where ComponentType : class =>
        GetRootObjectsInScene().Select(item => item.GetInChildren<ComponentType>(false)).FirstOrDefault(found => found is not null);

    /// <summary>Every such component, inactive ones too, listed once for each active object that it is on or under.</summary>
    public static List<ComponentType> FindComponenstInScene<ComponentType>()
        where ComponentType : class => [.. GetRootObjectsInScene().SelectMany(item => item.GetAllInChildren<ComponentType>())];

    public static Material FindDefaultSpriteMaterial() => Material.DefaultSprite;

    private static IEnumerable<SceneObject> ActiveObjectsFrom(SceneObject argObject) =>
        argObject.ActiveSelf ? argObject.Transform.Children.SelectMany(child => ActiveObjectsFrom(child.SceneObject)).Prepend(argObject) : [];
}
