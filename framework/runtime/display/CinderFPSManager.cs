/*
 * Steps the target frame rate down a table as unblocked time passes, and jumps back to the first
 * step when something blocks. DoUpdate ticks the base and the tracker, then polls the blockers and
 * advances the step timer. With nothing blocking, the rate is 60 for 15 seconds, 30 for the next
 * 10, then 15 until a reset.
 */
namespace CinderCore;

/// <summary>Saves power by lowering the frame rate step by step while nothing happens. Any blocker restores it at once.</summary>
public class CinderFPSManager
    : CinderAwaitableManager<ICinderFPSManager, CinderFPSManager, CinderFPSHandler, ICinderFrameRateLimiterBlocker>,
    ICinderFPSManager
{
    public const int DEFAULT_FPS = 60;

    // Each step is a frame rate and the seconds that it is held for. The last is held for ever.
    private readonly CinderIntTuple[] _frameRateSteps = [new(DEFAULT_FPS, 15), new(30, 10), new(15, 0)];
    private readonly CinderFPSTracker _fpsTracker = new();
    private int _currentFrameRateStep;
    private float _currentFrameRateStepTimer;
    private bool _wasBlocked;

    public float UpdateInterval
    {
        get => _fpsTracker.UpdateInterval;
        set => _fpsTracker.UpdateInterval = value;
    }

    public uint CurrentFPS => _fpsTracker.CurrentFPS;

    public override void DoInit()
    {
        base.DoInit();
        ResetFrameRate();
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        _fpsTracker.DoUpdate(argDeltaTime);
        // The blockers are polled first, even on the last step, so that a standing blocker can
        // still raise the rate from 15. The last step returns here, so its 0 seconds are never
        // compared.
        if (CheckIfBlocked() || _currentFrameRateStep == _frameRateSteps.Length - 1)
        {
            return;
        }

        _currentFrameRateStepTimer += argDeltaTime.WorldDeltaTime;
        if (_currentFrameRateStepTimer >= _frameRateSteps[_currentFrameRateStep].Item2)
        {
            SetToFrameRateStep(_currentFrameRateStep + 1);
        }
    }

    public override void DoReset()
    {
        base.DoReset();
        _fpsTracker.DoReset();
        ResetFrameRate();
    }

    public override void Add(ICinderFrameRateLimiterBlocker argItemToAdd)
    {
        base.Add(argItemToAdd);
        // Checked at once, so that a newly blocking item lifts the rate without waiting for the
        // next tick.
        CheckIfBlocked();
    }

    public void Add(Func<bool>? argPauseMethod, bool argRemoveWhenDone) =>
        Add(new CinderFrameRateLimiterFuncBlocker(argPauseMethod, argRemoveWhenDone));

    public void Add(ICinderAwaitable? argAwaitable, bool argRemoveWhenDone) =>
        Add(new CinderFrameRateLimiterAwaitableBlocker(argAwaitable, argRemoveWhenDone));

    public void ResetFrameRate() => SetToFrameRateStep(0);

    protected override CinderFPSHandler CreateHandler() => new();

    private void SetToFrameRateStep(int argIndex)
    {
        _currentFrameRateStep = argIndex;
        _currentFrameRateStepTimer = 0;
        App.TargetFrameRate = _frameRateSteps[argIndex].Item1;
    }

    private bool CheckIfBlocked()
    {
        var isBlocked = IsBlocked();
        if (isBlocked && !_wasBlocked)
        {
            ResetFrameRate();
        }

        _wasBlocked = isBlocked;
        return isBlocked;
    }

    private bool IsBlocked()
    {
        // An item still waiting to be added counts as blocking without being asked.
        if (GetNumPendingItemsToAdd() > 0)
        {
            return true;
        }

        var blockers = GetManagedItems();
        for (var i = 0; i < blockers.Count; i++)
        {
            if (!blockers[i].IsDone)
            {
                // Repeated at every check, so the timer is still at 0 when the last blocker
                // finishes and the full 15 seconds run from there.
                ResetFrameRate();
                return true;
            }
        }

        return false;
    }
}
