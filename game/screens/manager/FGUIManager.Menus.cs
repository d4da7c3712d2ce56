/*
 * Makes the splash screen, the main menu with its backdrop, and the quickplay menu from the main
 * menu's templates, which must be loaded first or MenuTemplates throws.
 */
namespace Foxglove;

public sealed partial class FGUIManager
{
    /// <summary>
    /// Kept reads a destroyed backdrop as null, which lets CreateMainMenu make a new one.
    /// </summary>
    public FGMainSceneBG? MainSceneBG { get => Kept(field); private set; }

    public FGMainMenu? MainMenu { get => Kept(field); private set; }

    private FGMainMenuPrefabs MenuTemplates => Loaded(MainMenuPrefabs);

    public FGSplashScreen? CreateSplashScreen() => InstantiateAndPushPopup(MenuTemplates.SplashScreenPrefab, argShouldAnimate: false);

    /// <summary>Makes the main menu and the town behind it, unless they are there already.</summary>
    public FGMainMenu? CreateMainMenu()
    {
        MainSceneBG ??= InstantiateView(MenuTemplates.MainSceneBGPrefab);
        // If the push gives no view, MainMenu stays null and the next call tries again, with the
        // backdrop that is already there.
        return MainMenu ??= InstantiateAndPushView(MenuTemplates.MainMenuPrefab, argShouldAnimate: false);
    }

    public FGQuickplayMenu? ShowQuickPlayMenu(bool argShouldAnimate) => PushMenu(MenuTemplates.QuickplayMenuPrefab, argShouldAnimate);

    private TMenu? PushMenu<TMenu>(Template<TMenu> argTemplate, bool argShouldAnimate)
        where TMenu : Component, ICinderPresentableUI
    {
        if (argShouldAnimate)
        {
            UISounds.MenuIn();
        }

        return InstantiateAndPushView(argTemplate, argShouldAnimate: argShouldAnimate);
    }
}
