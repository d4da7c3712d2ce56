namespace Foxglove;

/// <summary>The way into the game, for any host that has started the engine.</summary>
public static class Game
{
    /// <summary>Declares the scenes and the built-in assets, and loads the boot scene. The game boots on the next frame.</summary>
    public static void Launch()
    {
        if (!FGInstallation.Verify())
        {
            return;
        }

        FGLocalizationManager.RegisterAssets();
        FGAudioManager.RegisterAssets();
        FGStoryDialogState.RegisterAssets();
        foreach (var scene in Enum.GetValues<FGScenes>())
        {
            // The other scenes start empty: they mark where the game is, and take their leftovers with them.
            Scenes.Register((int)scene, scene.ToString(), scene == FGScenes.Boot ? BuildBootScene : null);
        }

        Scenes.Load((int)FGScenes.Boot);
    }

    // Each manager stands at the root of the scene, which makes it outlive the scene.
    private static void BuildBootScene()
    {
        Place(new FGGM());
        Place(new CinderScreenManager());
        Place(new FGFPSManager());
        Place(new CinderProcessesManager());
        Place(new FGResourceManager());
        Place(new FGSceneManager());
        Place(new FGDataManager
        {
            ConfigData = new FGRemoteSettings(),
            StoryModeCampaigns = FGAuthoredData.LoadCampaigns(),
            ProfessorsChallengesConfig = FGAuthoredData.LoadProfessorsChallenges(),
        });
        Place(new CinderTimerManager());
        Place(new CinderTweenerManager());
        Place(new FGAudioManager { GeneralAudioClips = new FGGeneralAudioClips() });
        Place(new FGAtlasManager());
        Place(new FGDebugManager());
        FGServices.Build();
        FGUIManager.Build();
    }

    private static void Place(Component argManager) => new SceneObject(argManager.GetType().Name).Add(argManager);
}
