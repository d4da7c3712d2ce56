using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>The game manager as the rest of the framework sees it, whatever the game.</summary>
public interface ICinderGM : ICinderMonoManager, ICinderCoroutineRunner, ICinderSystemBackButtonHandler
{
    CinderTimeKeeper TimeKeeper { get; }

    CinderCoroutineScheduler CoroutineScheduler { get; }

    bool HasBooted { get; }

    bool Initialized { get; }

    bool IsSplashScreenShowing { get; }

    CinderEvent SplashScreenDismissedEvent { get; }

    CinderEvent<bool> OnAppPausedEvent { get; }

    CinderEvent<bool> OnAppFocusedEvent { get; }

    CinderEvent OnLowMemoryEvent { get; }

    /// <summary>The link that the application was launched with, if any.</summary>
    string? LastLaunchData { get; }

    void ShowSplashScreen(bool argForceRestart);

    void ShowEngineSplashScreen(bool argForceRestart);

    float GetAdjustedTime();

    void DoGarbageCollection();
}
