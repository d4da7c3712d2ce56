namespace CinderCore;

/// <summary>Watches the screen's size, orientation and safe area, and raises an event for each kind of change.</summary>
public class CinderScreenManager : CinderMonoManager<ICinderMonoManager, CinderScreenManager>
{
    public CinderEvent OnScreenSizeChanged { get; set; } = new();

    public CinderEvent OnOrientationChanged { get; set; } = new();

    /// <summary>Also raised when the size changes, since the safe area is measured in its pixels.</summary>
    public CinderEvent OnSafeAreaChanged { get; set; } = new();

    private int _lastKnownWidth;
    private int _lastKnownHeight;
    private ScreenOrientation _lastKnownOrientation = ScreenOrientation.AutoRotation;
    private Rect _lastKnownSafeArea = new(0, 0, 1, 1);

    public Rect GetSafeArea() => _lastKnownSafeArea;

    public int GetScreenWidth() => _lastKnownWidth;

    public int GetScreenHeight() => _lastKnownHeight;

    /// <summary>The longer side over the shorter.</summary>
    public float GetScreenAspectRatioFactor() =>
        (float)Math.Max(_lastKnownWidth, _lastKnownHeight) / Math.Min(_lastKnownWidth, _lastKnownHeight);

    public bool IsScreenTabletSized() => CinderUtils.IsDeviceATablet();

    public override void DoInit()
    {
        base.DoInit();
        UpdateLastKnownValues();
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        CheckForChanges();
    }

    public override void DoReset()
    {
        (_lastKnownWidth, _lastKnownHeight) = (0, 0);
        _lastKnownOrientation = ScreenOrientation.AutoRotation;
        _lastKnownSafeArea = default;
        OnScreenSizeChanged.Clear();
        OnOrientationChanged.Clear();
        OnSafeAreaChanged.Clear();
    }

    public void CheckForChanges()
    {
        var resized = Screen.Width != _lastKnownWidth || Screen.Height != _lastKnownHeight;
        var turned = Screen.Orientation != _lastKnownOrientation;
        var safeAreaMoved = Screen.SafeArea != _lastKnownSafeArea;
        UpdateLastKnownValues();
        if (resized)
        {
            OnScreenSizeChanged.Invoke();
        }

        if (turned)
        {
            OnOrientationChanged.Invoke();
        }

        if (safeAreaMoved || resized)
        {
            OnSafeAreaChanged.Invoke();
        }
    }

    public void UpdateLastKnownValues()
    {
        (_lastKnownWidth, _lastKnownHeight) = (Screen.Width, Screen.Height);
        _lastKnownOrientation = Screen.Orientation;
        _lastKnownSafeArea = Screen.SafeArea;
    }

    /// <summary>For a host that announces a new safe area between frames. The text carries nothing.</summary>
    public void OnAndroidSafeAreaChanged(string argMessage)
    {
        if (Screen.SafeArea != _lastKnownSafeArea)
        {
            CheckForChanges();
        }
    }

    /// <summary>Imitates a phone with a notch and a home bar, for checking layouts.</summary>
    public void SetToiPhoneXSafeArea()
    {
        Screen.SafeArea = new Rect(0, 0.054187194f * Screen.Height, Screen.Width, 0.9039409f * Screen.Height);
        CheckForChanges();
    }
}
