namespace Foxglove;

/// <summary>
/// The bar across the top: the way back, the settings, and three ribbons that give way to one wide one naming the
/// screen that is open.
/// </summary>
public sealed partial class FGHUD : CinderUIView
{
    // Both in the order of HUDTabs.
    private readonly string[] _tabKeys = [Strings.Statistics, Strings.PerksShop, Strings.Achievements];
    private readonly Color[] _tabColors = [Palette.Teal, Palette.Damson, Palette.Oxblood];

    private CinderEngineClipTweener? _clipTweener;

    public enum HUDTabs
    {
        Statistics,
        Perks,
        Achievements,
        SmallTabs,
    }

    public enum HUDBackButtonIcon
    {
        Home,
        BackArrow,
    }

    public HUDTabs CurrentTabShown { get; private set; } = HUDTabs.SmallTabs;

    public HUDBackButtonIcon BackButtonIconShow { get; set; }

    public override void SetVisible(bool argVisible)
    {
        if (argVisible)
        {
            SceneObject.SetActive(true);
        }

        _hudCanvas.Enabled = argVisible;
    }

    public override bool IsVisible() => base.IsVisible() && _hudCanvas.Enabled;

    public override void ConstrainToSafeArea(Vector4 argInsets)
    {
        base.ConstrainToSafeArea(argInsets);
        _hudBG.Transform.OffsetMin = _hudBG.Transform.OffsetMin with { Y = -argInsets.Y };
    }

    public void SetButtonsEnabled(bool argEnabled) =>
        _backButton.Enabled = _statisticsButton.Enabled = _perksButtons.Enabled = _achievementsButton.Enabled = _settingsButton.Enabled = argEnabled;

    public void ShowBackButtonIcon(HUDBackButtonIcon argIcon)
    {
        BackButtonIconShow = argIcon;
        _homeIcon.Enabled = argIcon == HUDBackButtonIcon.Home;
        _backIcon.Enabled = argIcon == HUDBackButtonIcon.BackArrow;
        ShowHouseOnlyWhereItLeads();
    }

    /// <summary>
    /// The house leads from a screen to the main menu. At the main menu itself, popups over it included, a phone would
    /// step aside for the others, but a desktop window stays where the player put it, so there the house would do nothing
    /// and is not shown.
    /// </summary>
    public void ShowHouseOnlyWhereItLeads() =>
        _backButton.SceneObject.SetActive(
            BackButtonIconShow != HUDBackButtonIcon.Home || FGUIManager.Instance?.MainStack?.GetTopFullScreenView() is not FGMainMenu);

    public void ShowTab(HUDTabs argTab)
    {
        if (argTab == CurrentTabShown)
        {
            return;
        }

        CurrentTabShown = argTab;
        FinishClip();

        var isBig = argTab != HUDTabs.SmallTabs;
        ShowBackButtonIcon(isBig ? HUDBackButtonIcon.BackArrow : HUDBackButtonIcon.Home);
        if (isBig)
        {
            _bigTabBG.Color = _tabColors[(int)argTab];
            _bigTabLabel.SetLocalizationKey(_tabKeys[(int)argTab]);
        }

        var clip = isBig ? _showBigTabClip : _showSmallTabsClip;
        _clipTweener = new CinderEngineClipTweener(_hudAnimator, clip, clip.Length, 0, OnClipTweenerCompleted);
        _clipTweener.DoStart();
    }

    /// <summary>Goes back to the small tabs at once.</summary>
    public void ResetTabs()
    {
        FinishClip();
        CurrentTabShown = HUDTabs.SmallTabs;
        _showSmallTabsClip.Sample(SceneObject, _showSmallTabsClip.Length);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _backButton.Clicked += OnBackButtonPressed;
        _statisticsButton.Clicked += WhileOffered(OnStatisticsButtonsPressed);
        _perksButtons.Clicked += WhileOffered(OnPerksButtonPressed);
        _achievementsButton.Clicked += WhileOffered(OnAchievementsButtonsPressed);
        _settingsButton.Clicked += OnSettingsButtonPressed;
    }

    private static void OnBackButtonPressed() => FGGM.Instance.HandleSystemBackButtonPressed();

    private static void OnStatisticsButtonsPressed() => FGUIManager.Instance.ShowStatisticsUI();

    private static void OnPerksButtonPressed() => FGUIManager.Instance.ShowPerksMenu();

    private static void OnAchievementsButtonsPressed() => FGUIManager.Instance.ShowAchievementsUI();

    private static void OnSettingsButtonPressed() => FGUIManager.Instance.ShowSettingsMenuUI();

    // A ribbon can still be hit while it rolls up, and would open a second screen under the first one's title.
    private Action WhileOffered(Action argOpen) => () =>
    {
        if (CurrentTabShown == HUDTabs.SmallTabs)
        {
            argOpen();
        }
    };

    private void OnClipTweenerCompleted(ICinderTweener argTweener) => _clipTweener = null;

    private void FinishClip()
    {
        _clipTweener?.EndTween(argTweenToEnd: true, argCallCB: false);
        _clipTweener = null;
    }
}
