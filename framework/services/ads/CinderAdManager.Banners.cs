/*
 * Forwards banner calls to BannerHandler along with the list of active providers. The handler is
 * null until OnCreated has run, and stays null if an override of CreateBannerHandler returns null.
 * Queries then answer false, zero or empty text, hiding and disposing do nothing, and a show
 * request fails at once.
 */
namespace CinderCore;

public partial class CinderAdManager
{
    public CinderBannerHandler? BannerHandler { get; private set; }

    public bool IsBannerAdAvailable() => BannerHandler?.IsBannerAdAvailable(_activeServiceProviders) ?? false;

    public bool IsBannerAdShowing() => BannerHandler?.IsBannerAdShowing() ?? false;

    public virtual void ShowBannerAd(CinderBannerAdPosition argPosition, OnBannerAdShown? argOnShown)
    {
        if (BannerHandler is null)
        {
            argOnShown?.Invoke(CinderBannerAdResult.Failed, null);
        }
        else
        {
            BannerHandler.ShowBannerAd(_activeServiceProviders, argPosition, argOnShown);
        }
    }

    public void HideBannerAd() => BannerHandler?.HideBannerAd();

    public void DisposeBannerAd() => BannerHandler?.DisposeBannerAd();

    public virtual float GetBannerAdTargetHeight() => BannerHandler is null ? 0f : CinderBannerHandler.BANNER_SIZE.Y;

    public virtual string GetBannerInformationString() => BannerHandler?.GetInformationString() ?? "";

    protected virtual CinderBannerHandler? CreateBannerHandler() => new();
}
