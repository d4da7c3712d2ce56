namespace CinderCore;

/// <summary>Measures the frame rate as the mean of the frames' own rates over an interval.</summary>
public class CinderFPSTracker(float argUpdateInterval = CinderFPSTracker.DEFAULT_UPDATE_INTERVAL)
    : ICinderUpdateable, ICinderResettable
{
    public const float DEFAULT_UPDATE_INTERVAL = 0.5f;

    private uint _framesDrawn;
    private float _fpsAccumulated;
    private float _timeLeftInInterval = argUpdateInterval;

    public float UpdateInterval { get; set; } = argUpdateInterval;

    public uint CurrentFPS { get; private set; }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        // A frame of no length, such as the first, has no rate.
        if (argDeltaTime.WorldDeltaTime <= 0)
        {
            return;
        }

        _fpsAccumulated += 1 / argDeltaTime.WorldDeltaTime;
        _timeLeftInInterval -= argDeltaTime.WorldDeltaTime;
        _framesDrawn++;
        if (_timeLeftInInterval <= 0)
        {
            CurrentFPS = (uint)(_fpsAccumulated / _framesDrawn);
            DoReset();
        }
    }

    /// <summary>Restarts the interval and keeps the last result.</summary>
    public virtual void DoReset()
    {
        _framesDrawn = 0;
        _fpsAccumulated = 0;
        _timeLeftInInterval = UpdateInterval;
    }
}
