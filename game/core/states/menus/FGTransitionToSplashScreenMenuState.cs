namespace Foxglove;

/// <summary>The way from the boot to the main menu, which waits under the splash screen.</summary>
public sealed class FGTransitionToSplashScreenMenuState : FGTransitionToMainMenuState
{
    private bool _splashScreenLoaded;

    public override bool IsLoaded => _splashScreenLoaded && base.IsLoaded;

    protected override void OnBaseLoadingComplete()
    {
        if (UI.CreateSplashScreen() is { } splash)
        {
            splash.LoadSplashScreenImage(() => _splashScreenLoaded = true);
        }
        else
        {
            _splashScreenLoaded = true;
        }
    }
}
