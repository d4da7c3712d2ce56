namespace Foxglove;

/// <summary>Asks the player, after a puzzle, to rate the game.</summary>
public sealed partial class FGRateUsPopup : FGMenuView
{
    public const string ICON_BUNDLE_PATH = "popups/popup_icons.assetpak";
    public const string ICON_NAME = Art.PopupIcons.PopupIconRateUs;

    private CinderResourcePayload<Texture>? _characterIcon;
    private Action? _onDismissCallback;

    public void SetCharacterIcon(CinderResourcePayload<Texture> argIcon)
    {
        _characterIcon = argIcon;
        _characterView.Texture = argIcon.Fetch();
    }

    public void SetOnDismissCallback(Action? argOnDismiss) => _onDismissCallback = argOnDismiss;

    public override bool HandleSystemBackButtonPressed()
    {
        OnDismissButtonPressed();
        return true;
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        _characterView.Texture = null;
        Payloads.Release(ref _characterIcon);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rateButton.Clicked += OnRateUsButtonPressed;
        _dismissButton.Clicked += OnDismissButtonPressed;
    }

    private void OnRateUsButtonPressed() => Answer(argWillRate: true);

    private void OnDismissButtonPressed() => Answer(argWillRate: false);

    private void Answer(bool argWillRate)
    {
        // An answer counts only if it closes the popup, so there is never a second one.
        if (!UI.MainStack.CanPopView() || UI.MainStack.GetTopPushedView() != this)
        {
            return;
        }

        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.APP_RATER_SHOWN_EVENT, FGAnalyticsManager.APP_RATER_LEFT_VALUE, argWillRate);
        if (!argWillRate)
        {
            Close();
            _onDismissCallback?.Invoke();
            return;
        }

        FGDataManager.Instance.AppRaterTracker.MarkAppAsRated();
        if (CinderUtils.RequestAppStoreReview())
        {
            Close();
            _onDismissCallback?.Invoke();
            return;
        }

        // The word that the page did not open takes this popup's place, and what follows waits for it.
        var onDismiss = _onDismissCallback;
        UI.PopView(this, _ => FGUtils.TellOfUnopenedPage(CinderUtils.AppStorePageURL(App.IDENTIFIER), onDismiss));
    }
}
