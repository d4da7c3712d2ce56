/*
 * Ties each atlas to two names: the bundle that it is loaded from and the resource name that it is
 * later found by. The load methods hand both to Load, which starts an asynchronous load in the
 * base class and reports through the callback. The unload methods need only the resource name,
 * which UnloadAtlas looks up. A new atlas therefore needs a matching pair of constants, used in
 * the same way on both sides.
 */
namespace Foxglove;

/// <summary>Loads and unloads the game's five sprite atlases. A load answers false when its atlas is missing or damaged.</summary>
public sealed class FGAtlasManager : CinderSpriteAtlasManager
{
    public const string COMMON_ATLAS_ASSET_BUNDLE_NAME = "common/common_atlas.assetpak";
    public const string COMMON_ATLAS_RESOURCE_NAME = "FG_UI_Common_Atlas";
    public const string MAIN_SCENE_ATLAS_ASSET_BUNDLE_NAME = "mainscene/main_scene_atlas.assetpak";
    public const string MAIN_SCENE_ATLAS_RESOURCE_NAME = "FG_UI_Main_Scene_Atlas";
    public const string PROFESSORS_CHALLENGE_ATLAS_ASSET_BUNDLE_NAME = "professorschallenges/professors_challenges_atlas.assetpak";
    public const string PROFESSORS_CHALLENGE_ATLAS_RESOURCE_NAME = "FG_UI_Professors_Challenges_Atlas";
    public const string STORY_SCENE_ATLAS_ASSET_BUNDLE_NAME = "storyscene/story_scene_atlas.assetpak";
    public const string STORY_SCENE_ATLAS_RESOURCE_NAME = "FG_UI_Story_Scene_Atlas";
    public const string GAME_ATLAS_ASSET_BUNDLE_NAME = "game/game_atlas.assetpak";
    public const string GAME_ATLAS_RESOURCE_NAME = "FG_UI_Game_Atlas";

    /// <summary>
    /// Gives null when the current instance is missing or of another type, since the exclamation
    /// mark checks nothing at run time. Use it only after the boot scene has placed this manager.
    /// </summary>
    public static FGAtlasManager GameInstance => (Instance as FGAtlasManager)!;

    public void LoadCommonAtlas(OnAssetBundleAtlasLoad argOnCompleted) =>
        Load(COMMON_ATLAS_ASSET_BUNDLE_NAME, COMMON_ATLAS_RESOURCE_NAME, argOnCompleted);

    public void LoadMainSceneAtlas(OnAssetBundleAtlasLoad argOnCompleted) =>
        Load(MAIN_SCENE_ATLAS_ASSET_BUNDLE_NAME, MAIN_SCENE_ATLAS_RESOURCE_NAME, argOnCompleted);

    public void LoadProfessorsChallengeAtlas(OnAssetBundleAtlasLoad argOnCompleted) =>
        Load(PROFESSORS_CHALLENGE_ATLAS_ASSET_BUNDLE_NAME, PROFESSORS_CHALLENGE_ATLAS_RESOURCE_NAME, argOnCompleted);

    public void LoadStorySceneAtlas(OnAssetBundleAtlasLoad argOnCompleted) =>
        Load(STORY_SCENE_ATLAS_ASSET_BUNDLE_NAME, STORY_SCENE_ATLAS_RESOURCE_NAME, argOnCompleted);

    public void LoadGameAtlas(OnAssetBundleAtlasLoad argOnCompleted) =>
        Load(GAME_ATLAS_ASSET_BUNDLE_NAME, GAME_ATLAS_RESOURCE_NAME, argOnCompleted);

    public void UnloadMainSceneAtlas() => UnloadAtlas(MAIN_SCENE_ATLAS_RESOURCE_NAME);

    public void UnloadProfessorsChallengeAtlas() => UnloadAtlas(PROFESSORS_CHALLENGE_ATLAS_RESOURCE_NAME);

    public void UnloadStorySceneAtlas() => UnloadAtlas(STORY_SCENE_ATLAS_RESOURCE_NAME);

    public void UnloadGameAtlas() => UnloadAtlas(GAME_ATLAS_RESOURCE_NAME);

    /// <summary>
    /// The common atlas and the game atlas stay loaded. UnloadAtlas passes over what is not held,
    /// so the caller need not know which of the three are present.
    /// </summary>
    public void UnloadNonGameAtlases()
    {
        UnloadMainSceneAtlas();
        UnloadStorySceneAtlas();
        UnloadProfessorsChallengeAtlas();
    }

    public void UnloadAtlas(string argAtlasName)
    {
        if (this[argAtlasName] is { } atlas)
        {
            // The payload is reached through the atlas, so it is disposed of before the manager's
            // entry for the atlas is removed.
            CinderResourceManager.Instance.ForceDisposePayload(atlas.AtlasPayload);
            Remove(argAtlasName, true);
        }
    }

    /// <summary>
    /// The base method takes the callback first, then the bundle, then the atlas. The last two are
    /// both strings, so the compiler would not notice if they were swapped.
    /// </summary>
    private void Load(string argBundle, string argAtlas, OnAssetBundleAtlasLoad argOnCompleted) =>
        LoadAssetBundleAtlas(argOnCompleted, argBundle, argAtlas, ResourceLoadStyle.Async);
}
