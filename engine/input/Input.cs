namespace Kiln;

/// <summary>
/// The pointer and the keys as they stand in this frame. The host's reports wait in a queue, and a frame takes them
/// only up to the first press or release, so even a click shorter than a frame is seen whole and where it happened.
/// </summary>
public static class Input
{
    /// <summary>The time within which two clicks make one double click, as the desktop systems have it by default.</summary>
    public const float DOUBLE_CLICK_SECONDS = 0.5f;

    private static readonly Vector2 OFF_STAGE = new(-10000);

    // A copy has been seen 7 ms after the click that it copies, and where that was let go.
    private static readonly TimeSpan ECHO = TimeSpan.FromMilliseconds(30);
    private const float ECHO_DISTANCE = 4;

    // Only a click reported whole, with its press and release together, has been seen copied; even a touchpad's tap holds longer.
    private static readonly TimeSpan AT_ONCE = TimeSpan.FromMilliseconds(2);

    private static readonly Queue<Report> _reports = new();
    private static Report _edge;
    private static Vector2 _reportedPosition = OFF_STAGE;
    private static TimeSpan? _lastPress;
    private static (TimeSpan At, Vector2 Where)? _lastAtOnceRelease;
    private static bool _isEchoing;

    private enum Kind
    {
        None,
        Move,
        Wheel,
        Press,
        Release,
        KeyPress,
        KeyRelease,
    }

    /// <summary>In stage units; far off the stage while the pointer is outside the window.</summary>
    public static Vector2 PointerPosition { get; private set; } = OFF_STAGE;

    public static bool PointerMoved { get; private set; }

    public static bool PointerPressed => _edge.Kind == Kind.Press;

    public static bool PointerHeld { get; private set; }

    public static bool PointerReleased => _edge.Kind == Kind.Release;

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Whether the player did anything at all in this frame.</summary>
    public static bool IsActive => PointerMoved || PointerHeld || Wheel != Vector2.Zero || _edge.Kind != Kind.None;

    /// <summary>Whether reports are waiting for the next frame.</summary>
    public static bool HasBacklog => _reports.Count > 0;

    /// <summary>A mouse is one finger whatever this says; it is kept for hosts that have more.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static bool KeyReleased(Key argKey) => _edge.Kind == Kind.KeyRelease && _edge.Key == argKey;

    public static void ReportMove(Vector2 argStagePoint)
    {
        _reportedPosition = argStagePoint;
        _reports.Enqueue(new Report(Kind.Move, argStagePoint));
    }

    public static void ReportPointerLeft() => ReportMove(OFF_STAGE);

    public static void ReportButton(bool argIsDown) => _reports.Enqueue(new Report(argIsDown ? Kind.Press : Kind.Release));

    /// <summary>
    /// Reports a press or a release at the moment the system gives it. Some systems deliver a click that came whole, its
    /// press and release together, twice: the copy a few milliseconds later and at the same place. Such a copy is dropped
    /// whole; a second tap of a touchpad, another finger or a press that follows a tap at once is not one.
    /// </summary>
    public static void ReportButton(bool argIsDown, TimeSpan argAt)
    {
        if (argIsDown && IsEcho(argAt))
        {
            _isEchoing = true;
            return;
        }

        if (!argIsDown && _isEchoing)
        {
            _isEchoing = false;
            return;
        }

        // A copy whose release never came is forgotten with the next real press.
        _isEchoing = false;
        _lastAtOnceRelease = !argIsDown && argAt - _lastPress < AT_ONCE ? (argAt, _reportedPosition) : null;
        _lastPress = argIsDown ? argAt : _lastPress;
        ReportButton(argIsDown);
    }

    public static void ReportWheel(Vector2 argNotches) => _reports.Enqueue(new Report(Kind.Wheel, argNotches));

    public static void ReportKey(Key argKey, bool argIsDown) => _reports.Enqueue(new Report(argIsDown ? Kind.KeyPress : Kind.KeyRelease, Key: argKey));

    private static bool IsEcho(TimeSpan argAt) =>
        _lastAtOnceRelease is var (releasedAt, releasedWhere)
        && argAt - releasedAt < ECHO
        && Vector2.Distance(_reportedPosition, releasedWhere) < ECHO_DISTANCE;

    internal static void BeginFrame()
    {
        (_edge, Wheel, PointerMoved) = (default, Vector2.Zero, false);
        while (_edge.Kind == Kind.None && _reports.TryDequeue(out var report))
        {
            Apply(report);
        }
    }

    internal static void Reset()
    {
        _reports.Clear();
        (PointerPosition, PointerHeld, MultiTouchEnabled, _isEchoing) = (OFF_STAGE, false, true, false);
        (_reportedPosition, _lastPress, _lastAtOnceRelease) = (OFF_STAGE, null, null);
        BeginFrame();
    }

    private static void Apply(Report argReport)
    {
        switch (argReport.Kind)
        {
            case Kind.Move:
                PointerMoved |= PointerPosition != argReport.Amount;
                PointerPosition = argReport.Amount;
                break;
            case Kind.Wheel:
                Wheel += argReport.Amount;
                break;
            case Kind.Press when !PointerHeld:
            case Kind.Release when PointerHeld:
                PointerHeld = !PointerHeld;
                _edge = argReport;
                break;
            case Kind.KeyPress or Kind.KeyRelease:
                _edge = argReport;
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Amount = default, Key Key = default);
}
