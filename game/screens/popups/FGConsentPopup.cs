namespace Foxglove;

/// <summary>Asks at the first start whether a record of play may be kept. It stays up until the next screen clears it away.</summary>
public sealed partial class FGConsentPopup : CinderPresentableUI
{
    private bool _hasAccepted;

    public void SetContinueButtonCallback(Action argOnContinue) => _continueButton.ReplaceClickListeners(argOnContinue);

    public void SetPrivacyPolicyButtonCallback(Action argOnPrivacyPolicy) => _privacyPolicyButton.ReplaceClickListeners(argOnPrivacyPolicy);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetAccepted(false);
        _acceptButton.Clicked += OnAcceptButtonClicked;
    }

    private void OnAcceptButtonClicked() => SetAccepted(!_hasAccepted);

    private void SetAccepted(bool argHasAccepted)
    {
        _hasAccepted = _continueButton.Interactable = argHasAccepted;
        _acceptButtonCheckMark.SetActive(argHasAccepted);
    }
}
