namespace CinderCore;

// A soft reset takes the game back to before its boot without ending the process.
public abstract partial class CinderGM<GMType>
{
    private bool _softResetPending;

    /// <summary>Asks for a soft reset. It takes the place of the next frame's tick, so nothing is reset while it runs.</summary>
    public override void DoReset() => _softResetPending |= CanBeSoftReset();

    protected virtual bool CanBeSoftReset() => true;

    protected virtual void DoSoftReset()
    {
        PrepareForSoftReset();
        CleanupForSoftReset();
        OnSoftReset();
    }

    protected virtual void PrepareForSoftReset() => ShowSplashScreen(true);

    protected virtual void CleanupForSoftReset()
    {
        StopAllRoutines();
        CoroutineScheduler.Dispose();
        foreach (var resettable in _resettables ?? [])
        {
            resettable.DoReset();
        }

        SplashScreenDismissedEvent.Clear();
        OnAppPausedEvent.Clear();
        OnAppFocusedEvent.Clear();
        OnLowMemoryEvent.Clear();
        (_managers, _updateables, _backButtonHandlers, _resettables, _memoryConsumers) = (null, null, null, null, null);
        (Initialized, HasBooted, LastLaunchData) = (false, false, null);
        DoGarbageCollection();
    }

    protected virtual void OnSoftReset()
    {
    }
}
