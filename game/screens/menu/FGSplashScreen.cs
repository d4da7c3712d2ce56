/*
 * Loads the start-up picture from its bundle, pulses the glow behind the button, and leaves when
 * the player presses play or the back key. Both ways go through OnPlayButtonPressed, which pops
 * the screen; ViewWasPopped then gives the picture back.
 */
namespace Foxglove;

/// <summary>The picture that greets the player at start-up, with one button that lifts it off the main menu.</summary>
public sealed partial class FGSplashScreen : CinderPresentableUI
{
    public const string SPLASH_SCREEN_BUNDLE_NAME = "misc/splashscreen.assetpak";
    public const string SPLASH_SCREEN_TEXTURE_NAME = Art.Splashscreen.SplashscreenPicture;

    /// <summary>
    /// Held from the end of the load until the screen is popped, because the texture on show
    /// belongs to it.
    /// </summary>
    private CinderResourcePayload<Texture>? _loadedImagePayload;

    /// <summary>Calls back whether or not the picture could be loaded.</summary>
    public void LoadSplashScreenImage(Action? argOnLoadComplete)
    {
        var bundle = CinderResourceManager.GetPathForStreamingAssetBundles(SPLASH_SCREEN_BUNDLE_NAME);
        CinderResourceManager.Instance.LoadResourceFromAssetBundle<Texture>(
            new CinderAssetBundleResourceRequest(bundle, SPLASH_SCREEN_TEXTURE_NAME),
            payload =>
            {
                _loadedImagePayload = payload;
                _splashImage.Texture = payload.GetRaw();
                argOnLoadComplete?.Invoke();
            });
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        _glowSprite.Faded(Theme.GlowPulse);
    }

    public override bool HandleSystemBackButtonPressed()
    {
        // Back counts as pressing play, and true reports the key as handled, so nothing else acts
        // on it.
        OnPlayButtonPressed();
        return true;
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        // The image lets go of the texture first, so that it doesn't still point to it once the
        // payload is released.
        _splashImage.Texture = null;
        Payloads.Release(ref _loadedImagePayload);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _playButton.Clicked += OnPlayButtonPressed;
    }

    private void OnPlayButtonPressed()
    {
        // Cleared before the pop, so that a second tap while the cover is still moving away
        // doesn't pop again.
        _playButton.ClearClickListeners();
        FGUIManager.Instance.PopView(this);
        UISounds.Confirmation();
    }
}
