/*
 * Builds a named object, marks it to be kept across scenes, and hands back either the object or,
 * from the generic form, the component added to it.
 */
namespace CinderCore.Utils;

/// <summary>Creates scene objects that survive scene loads.</summary>
public static class GameObjectUtil
{
    public static SceneObject CreatePersistentGameObject(string argGOName)
    {
        var created = new SceneObject(argGOName);
        created.KeepAcrossScenes();
        return created;
    }

    public static ComponentType CreatePersistentGameObjectWithComponent<ComponentType>(string argGOName)
        where ComponentType : Component, new() => CreatePersistentGameObject(argGOName).Add<ComponentType>();
}
