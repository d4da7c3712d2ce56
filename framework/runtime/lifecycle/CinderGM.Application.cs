/*
 * Turns outside signals into state, overridable hooks and events. The frame loop polls for the end
 * of the splash and reads the launch data once initialised, while links, pause, focus and low
 * memory arrive as callbacks. A soft reset clears the four events, so subscribers have to register
 * again after it.
 */
namespace CinderCore;

// What reaches the game from outside: the splash, the launch link, pause, focus and low memory.
public abstract partial class CinderGM<GMType>
{
    public bool IsSplashScreenShowing { get; private set; }

    public string? LastLaunchData { get; private set; }

    public CinderEvent SplashScreenDismissedEvent { get; set; } = new();

    public CinderEvent<bool> OnAppPausedEvent { get; set; } = new();

    public CinderEvent<bool> OnAppFocusedEvent { get; set; } = new();

    public CinderEvent OnLowMemoryEvent { get; set; } = new();

    public virtual void ShowSplashScreen(bool argForceRestart) => ShowEngineSplashScreen(argForceRestart);

    public virtual void ShowEngineSplashScreen(bool argForceRestart)
    {
        // Unforced, this does nothing while the splash is still running, so it can't restart one
        // in progress.
        if (argForceRestart || StartupSplash.IsFinished)
        {
            IsSplashScreenShowing = true;
            StartupSplash.Begin();
        }
    }

    public void HandleAppLaunchInvoke(string? argLaunchData)
    {
        // Stored even when null or too early, but the hook runs only for non-empty data after
        // initialisation.
        LastLaunchData = argLaunchData;
        if (Initialized && !string.IsNullOrEmpty(argLaunchData))
        {
            OnAppLaunchInvoked(argLaunchData);
        }
    }

    public virtual void DoGarbageCollection() => CinderResourceManager.DoSystemGarbageCollection();

    protected virtual void CheckIfSplashScreenShowing()
    {
        if (IsSplashScreenShowing && StartupSplash.IsFinished)
        {
            OnSplashScreenDismissed();
        }
    }

    protected virtual void OnSplashScreenDismissed()
    {
        // Cleared before the event, so that each showing is announced once and a listener may show
        // the splash again.
        IsSplashScreenShowing = false;
        SplashScreenDismissedEvent.Invoke();
    }

    protected virtual void CheckForAppLaunchData() => HandleAppLaunchInvoke(CinderUtils.GetLaunchData(true));

    protected virtual void OnAppLaunchInvoked(string argLaunchData)
    {
    }

    // One that comes before the game is initialised waits, and is read then as the link that the game was launched with.
    private void OnLinkArrived()
    {
        if (Initialized)
        {
            CheckForAppLaunchData();
        }
    }

    protected override void OnAppPaused(bool argIsPaused) => OnAppPausedEvent.Invoke(argIsPaused);

    protected override void OnAppFocused(bool argIsFocused) => OnAppFocusedEvent.Invoke(argIsFocused);

    protected virtual void OnLowMemory() => OnLowMemory(true);

    protected virtual void OnLowMemory(bool argDoGarbageCollection)
    {
        CinderLog.LogError("Low memory warning has been rasied!");
        CinderLog.Instance.FreeOptionalMemory();
        // The table is null until the game fills it, and again after a soft reset.
        foreach (var consumer in _memoryConsumers ?? [])
        {
            consumer.FreeOptionalMemory();
        }

        OnLowMemoryEvent.Invoke();
        if (argDoGarbageCollection)
        {
            // Comes last, so that what the log, the consumers and the listeners have let go can be
            // collected.
            DoGarbageCollection();
        }
    }
}
