using CinderCore.UI.Views;

namespace Foxglove;

/// <summary>
/// The game's one UI manager. It holds the pieces that stay for the whole run, loads the groups of templates, and is the
/// only place where screens are made and pushed. Each family of screens has its operations in a file of its own.
/// </summary>
public sealed partial class FGUIManager : CinderSingleStackUIManager<FGUIManager>
{
    /// <summary>How far a drag must move sideways, in canvas units, to turn a page.</summary>
    public const float DRAG_PAGINATION_THRESHOLD = 40;

    /// <summary>The parent of popups, which are drawn over the HUD.</summary>
    public Transform PopupRoot { get; private set; } = null!;

    /// <summary>
    /// The parent of what stands in for a page outside the game. The screen that opened the page waits behind the loading
    /// indicator for the player to come back, so this is drawn over it, as the page's own window would be.
    /// </summary>
    public Transform PageRoot { get; private set; } = null!;

    public CinderFadeScreen FadeScreen { get; private set; } = null!;

    public CinderDelayedLoadingScreen LoadingIndicator { get; private set; } = null!;

    public FGLoadingScreen LoadingScreen { get; private set; } = null!;

    public FGHUD HUD { get; private set; } = null!;

    public static void ApplySpriteToLateBindedImage(CinderLateBindedImage argImage, Sprite argSprite)
    {
        if (!CinderSpriteAtlasManager.Instance.AreLateBindAtlasesEnabled())
        {
            argImage.UIImage.Sprite = argSprite;
            return;
        }

        (argImage.AtlasName, argImage.SpriteName) = (argSprite.AtlasName ?? argImage.AtlasName, argSprite.Name);
        argImage.UpdateGraphic();
    }

    public void ApplyEvidenceToolSprite(CinderLateBindedImage argImage, FGCodeBreakerCode.EvidenceTools argTool) =>
        ApplySpriteToLateBindedImage(argImage, _evidenceToolSprites[(int)argTool]);

    public override void DoInit()
    {
        base.DoInit();
        HUD.ConstrainToSafeArea(_cachedSafeAreaInsets);
        MainStack.SetOnViewWasPoppedCB(DoUpdateHUDArrow);
        MainStack.SetOnViewWillBePushedCB(DoUpdateHUDArrow);
        HUD.SetVisible(false);
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (LoadingScreen.SceneObject.ActiveSelf)
        {
            LoadingScreen.DoUpdate(argDeltaTime);
        }

        LoadingIndicator.DoUpdate(argDeltaTime);
        MainSceneBG?.DoUpdate(argDeltaTime);
        TellOfSaveTrouble();
        ShowWaitingNotice();
    }

    public override void DoReset()
    {
        base.DoReset();

        // There is no stack until the next frame, and a click that came first would look for one.
        HUD.SetVisible(false);
        UnloadStoryPrefabs();
        UnloadInGamePrefabs();
        UnloadMainMenuPrefabs();
        FGSceneLoaderHelper.UnloadLastLoadedLocation();

        // A reset drops the callbacks of loads and advertisements, which would leave input blocked for good.
        LoadingIndicator.StopAllLoadingOperations();
        ForgetNoticesOfARestart();
    }

    public override void ClearUI()
    {
        base.ClearUI();
        AbandonLoads();
        (MainMenu, MainSceneBG, CodeBreakerGameUI, StoryDialogUI) = (null, null, null, null);
        for (var i = MainRoot.Children.Count - 1; i >= 0; i--)
        {
            MainRoot.Children[i].SceneObject.Destroy();
        }

        // A screen that is cleared away is never popped, so it can't put the HUD's tabs back itself.
        HUD.ResetTabs();
    }

    // While a screen is on its way the key waits, as the pointer does: what it opened would end up under that screen.
    public override bool HandleSystemBackButtonPressed() => LoadingIndicator.IsLoadingScreenActive() || base.HandleSystemBackButtonPressed();

    protected override void OnSafeAreaChanged()
    {
        base.OnSafeAreaChanged();
        HUD.ConstrainToSafeArea(_cachedSafeAreaInsets);
    }

    protected override void OnMainStackVisibilityChanged(bool argIsFullScreenViewShowing)
    {
        base.OnMainStackVisibilityChanged(argIsFullScreenViewShowing);

        // Popups don't count: the town stays behind a menu while one is open over it.
        MainSceneBG?.SetVisible(!argIsFullScreenViewShowing || MainStack.GetTopFullScreenView() is IFGMainSceneBGMenu);
    }

    private void DoUpdateHUDArrow(ICinderPresentableUI argView)
    {
        // Whatever came or went, the main menu may have come to the top or left it, and the house with it.
        if (argView is FGSplashScreen || argView.CachedRectTransform?.Parent is var parent && (parent == PopupRoot || parent == PageRoot))
        {
            HUD.ShowHouseOnlyWhereItLeads();
            return;
        }

        HUD.ShowBackButtonIcon(GetNumPushedViews() > 1 ? FGHUD.HUDBackButtonIcon.BackArrow : FGHUD.HUDBackButtonIcon.Home);
    }
}
