namespace Foxglove;

/// <summary>Loads the bundle of a room, with its picture and its tiling pattern, and remembers the room in use.</summary>
public static class FGSceneLoaderHelper
{
    public const string BACKGROUND_NAME = FGContentNames.ROOM_DRAWING;
    public const string SOLUTION_CONTAINER_BACKGROUND_NAME = "solution_container_background";

    private static readonly Dictionary<FGLocations, string> BACKGROUND_BUNDLE_NAMES =
        FGContentNames.ROOMS.ToDictionary(room => room.Value, room => $"backgrounds/{room.Key}.assetpak");

    static FGSceneLoaderHelper() => Engine.OnShutdown(ForgetLastLocation);

    /// <summary><see cref="FGLocations.TotalPlayable"/> when no room is remembered.</summary>
    public static FGLocations LastLoadedLoaction { get; private set; } = FGLocations.TotalPlayable;

    public static CinderResourcePayload<AssetBundle>? LastLoadedBundle { get; private set; }

    /// <summary>The name in a room's bundle of its picture as a scenario's conversations before its puzzle, or after its win, leave it.</summary>
    public static string GetStagedBackgroundName(int argScenarioID, bool argIsAfterPuzzle) => FGContentNames.RoomDrawingFrom(argScenarioID, argIsAfterPuzzle);

    public static string GetPathForLocationBundle(FGLocations argLocationToLoad) =>
        CinderResourceManager.GetPathForStreamingAssetBundles(BACKGROUND_BUNDLE_NAMES[argLocationToLoad]);

    public static CinderResourcePayload<AssetBundle> LoadLocationAssetBundle(
        FGLocations argLocationToLoad,
        Action<CinderResourcePayload<AssetBundle>>? argOnLocationBundleLoaded,
        bool argSaveAsLast)
    {
        var request = new CinderStandaloneResourceRequest(GetPathForLocationBundle(argLocationToLoad), ResourceLocation.External, ResourceLoadStyle.Async);
        return CinderResourceManager.Instance.LoadResourceFromExternal<AssetBundle>(request, bundle =>
        {
            if (argSaveAsLast)
            {
                // Nobody else would give back the references of the payload that is forgotten here.
                LastLoadedBundle?.Dispose();
                (LastLoadedLoaction, LastLoadedBundle) = (argLocationToLoad, bundle);
            }

            argOnLocationBundleLoaded?.Invoke(bundle);
        });
    }

    public static void UnloadLastLoadedLocation()
    {
        if (LastLoadedBundle is not null)
        {
            CinderResourceManager.Instance.ForceDisposePayload(LastLoadedBundle);
            ForgetLastLocation();
        }
    }

    /// <summary>Gives one reference back, but keeps the room loaded for whatever is played in it next.</summary>
    public static void DecrementBackgroundReferenceCount() => LastLoadedBundle?.Return(false);

    /// <summary>
    /// The room's picture: in a scene of the story as the story stands at that point, and on any other screen as the last
    /// scene that the player has seen there left it.
    /// </summary>
    public static Texture? GetLocationBackgroundFromBundle(
        AssetBundle? argLocationBundle,
        FGLocations argRoom,
        FGStoryModeScenarioInfo? argStoryScene = null,
        bool argIsAfterPuzzle = false)
    {
        var data = FGDataManager.Instance;
        var drawing = argStoryScene is { } scene ? data.RoomDrawingAt(argRoom, scene, argIsAfterPuzzle) : data.RoomDrawingAsRead(argRoom);
        return argLocationBundle?.Load<Texture>(drawing) ?? argLocationBundle?.Load<Texture>(BACKGROUND_NAME);
    }

    public static Texture? GetLocationPatternFromBundle(AssetBundle? argLocationBundle) =>
        argLocationBundle?.Load<Texture>(SOLUTION_CONTAINER_BACKGROUND_NAME);

    private static void ForgetLastLocation() => (LastLoadedLoaction, LastLoadedBundle) = (FGLocations.TotalPlayable, null);
}
