/*
 * Maps asset paths to factories, so that screens built in code can be loaded by path. Register
 * enters the three groups under the resource manager's paths and the single screens under the
 * constants here. FGUIManager calls it at the start of its Build, and later looks the constants up
 * through TemplateAt.
 */
namespace Foxglove;

/// <summary>Puts the screens' templates among the built-in assets, where the UI manager loads them from.</summary>
public static class FGScreenTemplates
{
    /// <summary>
    /// Each path is both the key registered below and the one that TemplateAt looks up, which
    /// throws if it finds nothing there.
    /// </summary>
    public const string SETTINGS = "UI/Persistent/Settings/FG_UI_Settings";
    public const string STATISTICS = "UI/Persistent/Statistics/FG_UI_Statistics";
    public const string ACHIEVEMENTS = "UI/Persistent/Achievements/FG_UI_Achievements";
    public const string PERKS = "UI/Persistent/Perks/FG_UI_Perks";
    public const string CREDITS = "UI/Persistent/Settings/FG_UI_Credits_PopUp";
    public const string HOW_TO_PLAY = "UI/Persistent/Settings/HowToPlay/FG_UI_How_To_Play";
    public const string RATE_US = "UI/Popups/FG_UI_Rate_Us_PopUp";
    public const string CONSENT = "UI/Popups/FG_UI_Consent_PopUp";

    public static void Register()
    {
        BuiltInAssets.Register(FGResourceManager.PathToMainMenuPrefabs, () => new FGMainMenuPrefabs());
        BuiltInAssets.Register(FGResourceManager.PathToInGamePrefabs, () => new FGInGamePrefabs());
        BuiltInAssets.Register(FGResourceManager.PathToStoryPrefabs, () => new FGStoryPrefabs());
        Register(SETTINGS, FGSettingsUI.Build);
        Register(STATISTICS, FGStatisticsUI.Build);
        Register(ACHIEVEMENTS, FGAchievementsUI.Build);
        Register(PERKS, FGPerksUI.Build);
        Register(CREDITS, FGCreditsUI.Build);
        Register(HOW_TO_PLAY, FGHowToPlayPopup.Build);
        Register(RATE_US, FGRateUsPopup.Build);
        Register(CONSENT, FGConsentPopup.Build);
    }

    /// <summary>
    /// The template's type comes from the build method's return type, and TemplateAt has to be
    /// asked for that same type: SETTINGS, for example, goes with FGSettingsUI.
    /// </summary>
    private static void Register<TView>(string argPath, Func<TView> argBuild)
        where TView : Component =>
        BuiltInAssets.Register(argPath, () => new Template<TView>(argBuild));
}
