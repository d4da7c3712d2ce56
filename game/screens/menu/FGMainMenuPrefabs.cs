/*
 * Pairs each screen of the menu scene with the Build method that makes it. The methods are handed
 * over uncalled, and each Template is created once with this asset, so callers share the same one.
 */
namespace Foxglove;

/// <summary>The templates of the menu scene, loaded and released as one.</summary>
public sealed class FGMainMenuPrefabs : Asset
{
    public Template<FGSplashScreen> SplashScreenPrefab { get; } = new(FGSplashScreen.Build);

    public Template<FGMainSceneBG> MainSceneBGPrefab { get; } = new(FGMainSceneBG.Build);

    public Template<FGMainMenu> MainMenuPrefab { get; } = new(FGMainMenu.Build);

    public Template<FGStoryModeMenu> StoryModeMenuPrefab { get; } = new(FGStoryModeMenu.Build);

    public Template<FGQuickplayMenu> QuickplayMenuPrefab { get; } = new(FGQuickplayMenu.Build);

    public Template<FGProfessorsChallengeUI> ProfessorsChallengePrefab { get; } = new(FGProfessorsChallengeUI.Build);
}
