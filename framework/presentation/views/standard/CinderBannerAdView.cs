/*
 * Switches between a platform's banner, which subclasses show, hide and dispose through the
 * abstract methods, and a rotation of the game's own banners under one parent. Showing starts with
 * the own banners, and OnNativeBannerAdShown hides them once the platform's banner is up. Hiding
 * or disposing of that banner brings them back. DoUpdate moves the rotation on, but only while the
 * parent is active.
 */
namespace CinderCore;

/// <summary>Keeps room for a platform's banner, and fills it with the game's own banners in turn while that one is not showing.</summary>
public abstract class CinderBannerAdView : CinderUIView
{
    private LayoutElement? _layoutElement;
    private int _internalAdIndex;
    private float _internalAdTimer;

    /// <summary>Seconds that each of the game's own banners stays.</summary>
    public float InternalAdViewDuration { get; set; } = 0.2f;

    public Transform? InternalBannerAdParent { get; set; }

    public Transform[] InternalBannerAdViews { get; set; } = [];

    public override void SetVisible(bool argVisible)
    {
        base.SetVisible(argVisible);
        if (argVisible)
        {
            DoShowNativeBannerAd();
        }
        else
        {
            HideNativeBannerAd();
        }
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        // A single banner has nothing to take turns with, so the timer runs only from two upwards.
        if (InternalBannerAdParent is { SceneObject.ActiveSelf: true } && InternalBannerAdViews.Length > 1)
        {
            _internalAdTimer += argDeltaTime.GameDeltaTime;
            if (_internalAdTimer >= InternalAdViewDuration)
            {
                SetupForNextBannerAd();
            }
        }
    }

    public virtual void SetHeight(float argHeight) => (_layoutElement ??= this.Ensure<LayoutElement>()).MinHeight = argHeight;

    public virtual void ShowNativeBannerAd()
    {
        SetVisible(true);
        DoShowInternalBannerAds();
        DoShowNativeBannerAd();
    }

    public virtual void OnNativeBannerAdShown() => DoHideInternalBannerAds();

    public virtual void HideNativeBannerAd()
    {
        // The own banners come up before the platform's banner goes, so that the room isn't left
        // empty in between.
        DoShowInternalBannerAds();
        DoHideNativeBannerAd();
    }

    public virtual void DisposeNativeBannerAd()
    {
        DoShowInternalBannerAds();
        DoDisposeBannerAd();
    }

    public virtual void ShowInternalBannerAds()
    {
        DoHideInternalBannerAds();
        DoShowInternalBannerAds();
    }

    protected abstract void DoShowNativeBannerAd();

    protected abstract void DoHideNativeBannerAd();

    protected abstract void DoDisposeBannerAd();

    protected virtual void DoShowInternalBannerAds()
    {
        // Each showing moves on to the next banner and restarts its time. With three banners and
        // the index at 0, the first to appear is the one at 1.
        SetupForNextBannerAd();
        InternalBannerAdParent?.SceneObject.SetActive(true);
    }

    protected virtual void DoHideInternalBannerAds() => InternalBannerAdParent?.SceneObject.SetActive(false);

    private void SetupForNextBannerAd()
    {
        if (InternalBannerAdViews.Length == 0)
        {
            return;
        }

        // The old banner is switched off before the new one is switched on. With a single banner
        // both are index 0, since (0 + 1) % 1 = 0, and the reverse order would leave it hidden.
        // With three, index 2 wraps to 0.
        InternalBannerAdViews[_internalAdIndex].SceneObject.SetActive(false);
        _internalAdTimer = 0;
        _internalAdIndex = (_internalAdIndex + 1) % InternalBannerAdViews.Length;
        InternalBannerAdViews[_internalAdIndex].SceneObject.SetActive(true);
    }
}
