namespace Kiln;

/// <summary>
/// A window on content longer than itself, moved by drag and wheel. It coasts after a flick, gives a little at its ends
/// and springs back. Positions count from the content's top or left edge.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float FRICTION = 3;
    private const float SPRING = 14;
    private const float GIVE = 0.35f;
    private const float SLOWEST_SPEED = 8;
    private const float WHEEL_SECONDS = 0.22f;

    private float _position;
    private float _lastPosition;
    private float _grip;
    private ScrollGlide? _glide;

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The child that moves.</summary>
    public Transform? Content { get; set; }

    /// <summary>An optional marker that spans the part of its parent that the window spans of the content.</summary>
    public Transform? Thumb { get; set; }

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 150;

    /// <summary>Setting it keeps within the ends and stops any coasting.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            Velocity = 0;
            MoveTo(_lastPosition = Clamped(value));
        }
    }

    /// <summary>The greatest position: how much of the content does not fit.</summary>
    public float ScrollSize => MathF.Max(0, ContentSize - ViewSize);

    public float NormalizedScrollPosition => ScrollSize > 0 ? Scalar.Clamp01(_position / ScrollSize) : 0;

    /// <summary>The window's length along the scrolling direction.</summary>
    public float ViewSize => Transform.SizeAlong(Direction);

    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether the player has it in hand, or it is still coasting from that.</summary>
    public bool IsScrolling => IsDragging || Velocity != 0;

    public bool IsGliding => _glide is not null;

    protected float ContentSize => Content?.SizeAlong(Direction) ?? 0;

    public void GlideTo(float argPosition, Ease argEasing, float argSeconds, Action? argOnArrived = null)
    {
        _glide = null;
        if (argSeconds <= 0)
        {
            ScrollPosition = argPosition;
            argOnArrived?.Invoke();
        }
        else
        {
            Velocity = 0;
            _glide = new ScrollGlide(_position, Clamped(argPosition), argEasing, argSeconds, argOnArrived);
        }
    }

    /// <summary>Ends a glide where it is, without its completion.</summary>
    public void StopGlide() => _glide = null;

    public virtual void OnBeginDrag(PointerEvent argEvent)
    {
        (IsDragging, Velocity) = (true, 0);
        _grip = _position - Pull(argEvent);
    }

    public virtual void OnDrag(PointerEvent argEvent)
    {
        if (IsGliding)
        {
            _grip = _position - Pull(argEvent);
            return;
        }

        var wanted = _grip + Pull(argEvent);
        MoveTo(Scalar.Lerp(Clamped(wanted), wanted, ScrollSize > 0 ? GIVE : 0));
    }

    public virtual void OnEndDrag(PointerEvent argEvent) => IsDragging = false;

    public void OnWheel(PointerEvent argEvent) =>
        GlideTo((_glide?.To ?? _position) - argEvent.Wheel * WheelStep, Ease.Out, WHEEL_SECONDS);

    protected virtual void OnScrolled()
    {
    }

    protected override void OnCreated()
    {
        this.Ensure<Clipper>();
        this.Ensure<TouchArea>();
    }

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, 0);

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        if (_glide is { } glide)
        {
            var reached = glide.Advance(seconds);
            _glide = glide.IsOver ? null : glide;
            MoveTo(reached);
            (glide.IsOver ? glide.OnArrived : null)?.Invoke();
        }
        else if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            // Smoothed, because a hand reports its movement unevenly.
            Velocity = Scalar.Lerp(Velocity, (_position - _lastPosition) / seconds, 1 - MathF.Exp(-20 * seconds));
        }

        _lastPosition = _position;
        ShowPosition();
    }

    private float Clamped(float argPosition) => Math.Clamp(argPosition, 0, ScrollSize);

    private float Pull(PointerEvent argEvent)
    {
        var point = Transform.ToLocal(argEvent.Position);
        return Direction == Axis.Vertical ? point.Y : -point.X;
    }

    private void Coast(float argSeconds)
    {
        var position = _position + Velocity * argSeconds;
        var beyond = position - Clamped(position);
        Velocity *= MathF.Exp(-(beyond == 0 ? FRICTION : 3 * SPRING) * argSeconds);
        Velocity = MathF.Abs(Velocity) < SLOWEST_SPEED ? 0 : Velocity;
        MoveTo(Clamped(position) + (MathF.Abs(beyond) < 0.5f ? 0 : beyond * MathF.Exp(-SPRING * argSeconds)));
    }

    private void MoveTo(float argPosition)
    {
        if (_position != argPosition)
        {
            _position = argPosition;
            ShowPosition();
            OnScrolled();
        }
    }

    private void ShowPosition()
    {
        Content?.PlaceAlong(Direction, -_position, ContentSize);
        if (Thumb is not null && ContentSize > 0)
        {
            var (start, end) = (Scalar.Clamp01(_position / ContentSize), Scalar.Clamp01((_position + ViewSize) / ContentSize));
            Thumb.AnchorMin = Thumb.AnchorMin.With(Direction, Direction == Axis.Vertical ? 1 - end : start);
            Thumb.AnchorMax = Thumb.AnchorMax.With(Direction, Direction == Axis.Vertical ? 1 - start : end);
        }
    }
}
