/*
 * Opens the settings, statistics, achievements, perks and credits. The first three go through
 * ShowSingle, which gives back the screen already on the stack or pushes a new one, and returns
 * null while the stack can't take a view. Perks and credits first wait for an asset bundle in
 * LoadAndPush, so their screens come later, through a callback.
 */
namespace Foxglove;

// The screens that the HUD's buttons lead to.
public sealed partial class FGUIManager
{
    public FGSettingsUI? ShowSettingsMenuUI() => ShowSingle(() => InstantiateAndPushPopup(TemplateAt<FGSettingsUI>(FGScreenTemplates.SETTINGS)));

    public FGStatisticsUI? ShowStatisticsUI() => ShowSingle(() => PushTab<FGStatisticsUI>(FGHUD.HUDTabs.Statistics, FGScreenTemplates.STATISTICS));

    public FGAchievementsUI? ShowAchievementsUI() =>
        ShowSingle(() => PushTab<FGAchievementsUI>(FGHUD.HUDTabs.Achievements, FGScreenTemplates.ACHIEVEMENTS));

    /// <summary>
    /// Opens the achievements for game services that have no screen of their own. The settings would cover them, and
    /// another ribbon's screen would lose its title, so those are closed first.
    /// </summary>
    public void GoToAchievements()
    {
        if (MainStack.GetTopPushedView() is FGSettingsUI or FGStatisticsUI or FGPerksUI)
        {
            // The method runs again after each pop and checks the new top view, so with the
            // settings open over the statistics both are closed before the achievements open.
            MainStack.PopView(_ => GoToAchievements());
        }
        else
        {
            ShowAchievementsUI();
        }
    }

    /// <summary>
    /// While the stack can't take a view nothing happens, and argOnShown is not called. If the
    /// kitchen fails to load, it is called with null.
    /// </summary>
    public void ShowPerksMenu(Action<FGPerksUI?>? argOnShown = null)
    {
        if (MainStack.CanPushView())
        {
            LoadAndPush<AssetBundle, FGPerksUI>(
                onReady => FGSceneLoaderHelper.LoadLocationAssetBundle(FGLocations.Kitchen, onReady.Invoke, argSaveAsLast: false),
                Push,
                argOnShown,
                ReleaseKitchen);
        }

        FGPerksUI? Push(CinderResourcePayload<AssetBundle> argKitchen)
        {
            var perks = argKitchen.IsValid ? PushTab<FGPerksUI>(FGHUD.HUDTabs.Perks, FGScreenTemplates.PERKS) : null;
            // When perks is null the arguments are not evaluated either, so GetRaw is not called
            // on a payload that failed to load.
            perks?.SetBackgroundTexture(FGSceneLoaderHelper.GetLocationBackgroundFromBundle(argKitchen.GetRaw(), FGLocations.Kitchen));
            // Once pushed, the screen has the kitchen released when it is dismissed; LoadAndPush
            // releases it only if no screen came of the load.
            perks?.SetOnDismissedCB(() => ReleaseKitchen(argKitchen));
            return perks;
        }
    }

    /// <summary>
    /// Unlike the perks, the credits open even if their bundle failed to load, and are handed the
    /// payload either way.
    /// </summary>
    public void ShowCreditsUI() => LoadAndPush<AssetBundle, FGCreditsUI>(
        onReady => LoadBundle(FGCreditsUI.ICON_BUNDLE_NAME, onReady),
        icons =>
        {
            var credits = InstantiateAndPushPopup(TemplateAt<FGCreditsUI>(FGScreenTemplates.CREDITS));
            credits?.ConfigureCreditsMenu(icons);
            return credits;
        });

    // A puzzle may be going on in the kitchen, behind the perks.
    private static void ReleaseKitchen(CinderResourcePayload<AssetBundle> argKitchen)
    {
        // If the kitchen is the last location loaded, a scene may still be using it, so only this
        // reference is given back; otherwise the bundle is disposed of outright. The perks load it
        // with argSaveAsLast false, so that opening them doesn't count as such a scene.
        if (FGSceneLoaderHelper.LastLoadedLoaction == FGLocations.Kitchen)
        {
            argKitchen.Return(true);
        }
        else
        {
            CinderResourceManager.Instance.ForceDisposePayload(argKitchen);
        }
    }

    private TScreen? PushTab<TScreen>(FGHUD.HUDTabs argTab, string argPath)
        where TScreen : FGTabScreen
    {
        HUD.ShowTab(argTab);
        return InstantiateAndPushView(TemplateAt<TScreen>(argPath), argShouldAnimate: true);
    }
}
