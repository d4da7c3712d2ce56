/*
 * Counts scene objects, listeners, running jobs and resource references through the game's
 * managers, which must already exist. LeakTests takes one census early and one late and expects
 * them to be equal, so each entry must come to rest at the same number.
 */
namespace Foxglove.Tests;

/// <summary>A count of all that the running game holds on to, by kind.</summary>
internal static class Census
{
    public static int SceneObjects => Scenes.Roots.Sum(root => CountFrom(root.Transform));

    public static SortedDictionary<string, int> Take()
    {
        var (screen, texts, game) = (CinderScreenManager.Instance, CinderLocalizationManager.Instance!, FGGM.Instance);
        var counts = new SortedDictionary<string, int>
        {
            ["scene objects"] = SceneObjects,
            ["language listeners"] = texts.OnLanguageChanged.Count + texts.OnLanguageWillChange.Count,
            ["atlas listeners"] = CinderSpriteAtlasManager.Instance.OnAtlasRegistered.Count,
            ["screen listeners"] = screen.OnScreenSizeChanged.Count + screen.OnSafeAreaChanged.Count + screen.OnOrientationChanged.Count,
            ["application listeners"] = game.OnAppPausedEvent.Count + game.OnAppFocusedEvent.Count + game.OnLowMemoryEvent.Count,
            ["tweens"] = CinderTweenerManager.Instance.GetNumActiveItems(),
            ["timers"] = CinderTimerManager.Instance.GetNumActiveItems(),
            ["processes"] = CinderProcessesManager.Instance.GetNumActiveItems(),
            ["routines"] = game.CoroutineScheduler.GetNumActiveItems(),
            ["pending loads"] = CinderResourceManager.Instance.GetNumActiveItems(),
        };

        // Each cached resource adds its own key, so one that is cached in only one of two censuses
        // makes them differ, whatever its count.
        foreach (var resource in CinderResourceManager.Instance.CachedResources)
        {
            counts[$"references to {Path.GetFileName(resource.ResourcePath)}"] = (int)resource.ReferenceCount;
        }

        return counts;
    }

    /// <summary>
    /// Counts the node itself and all below it: a leaf gives 1, a parent of two leaves 3.
    /// </summary>
    private static int CountFrom(Transform argNode) => 1 + argNode.Children.Sum(CountFrom);
}
