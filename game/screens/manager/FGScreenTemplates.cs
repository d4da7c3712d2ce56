namespace Foxglove;

/// <summary>Puts the screens' templates among the built-in assets, where the UI manager loads them from.</summary>
public static class FGScreenTemplates
{
    public static void Register()
    {
        BuiltInAssets.Register(FGResourceManager.PathToMainMenuPrefabs, () => new FGMainMenuPrefabs());
        BuiltInAssets.Register(FGResourceManager.PathToInGamePrefabs, () => new FGInGamePrefabs());
        BuiltInAssets.Register(FGResourceManager.PathToStoryPrefabs, () => new FGStoryPrefabs());
    }
}
