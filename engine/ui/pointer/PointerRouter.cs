namespace Kiln;

/// <summary>
/// Turns the state of the pointer, once a frame, into events for the handlers under it. A control that comes to the
/// pointer, as a button does that appears where the player has just clicked, takes no press for a double click's time:
/// that press was meant for what was there before. One that the pointer is brought onto takes a click at once. A toggle
/// takes no press for a double click's time after the press that clicked it, so that a double click does what one does.
/// </summary>
internal sealed class PointerRouter
{
    // A hand moves a little while it clicks.
    private const float DRAG_THRESHOLD = 18;

    private List<IHoverHandler> _hovered = [];
    private List<IHoverHandler> _wereHovered = [];
    private IPressHandler? _pressed;
    private IClickHandler? _clickable;
    private IDragHandler? _draggable;
    private bool _isDragging;
    private PointerEvent _event;
    private IClickHandler? _control;
    private double _unseenUntil;
    private double _pressedAt;
    private IClickHandler? _toggled;
    private double _toggledUntil;

    public bool IsOverControl { get; private set; }

    public bool IsControlNew => _control is not null && Clock.Elapsed < _unseenUntil;

    public void Step()
    {
        var position = Input.PointerPosition;
        _event = new PointerEvent(position, position - _event.Position, _event.PressPosition, Input.Wheel.Y);
        var under = HitTest.GraphicAt(position)?.Transform;
        var control = ControlOf(under);
        IsOverControl = control is not null;
        NoticeArrival(control);
        Hover(_isDragging ? null : under);
        Drag();
        if (Input.PointerPressed)
        {
            Press(under);
        }
        else if (Input.PointerReleased)
        {
            Release(under);
        }

        if (_event.Wheel != 0)
        {
            Send(HitTest.HandlerFor<IWheelHandler>(under), static (handler, pointer) => handler.OnWheel(pointer));
        }
    }

    private void Hover(Transform? argUnder)
    {
        (_hovered, _wereHovered) = (_wereHovered, _hovered);
        _hovered.Clear();
        for (var node = argUnder; node is not null; node = node.Parent)
        {
            if (node.FindEnabled<IHoverHandler>() is { } handler)
            {
                _hovered.Add(handler);
            }
        }

        foreach (var left in _wereHovered)
        {
            Send(_hovered.Contains(left) ? null : left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        foreach (var entered in _hovered)
        {
            Send(_wereHovered.Contains(entered) ? null : entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void NoticeArrival(IClickHandler? argControl)
    {
        if (ReferenceEquals(argControl, _control))
        {
            return;
        }

        // Where the control is also under the point that the pointer has just left, the pointer did not bring it, however
        // the hand shook. A pointer that glides onto it, however slowly, crosses its edge.
        _control = argControl;
        var cameToThePointer = argControl is not null && ReferenceEquals(ControlOf(HitTest.GraphicAt(_event.Position - _event.Delta)?.Transform), argControl);
        _unseenUntil = cameToThePointer ? Clock.Elapsed + Input.DOUBLE_CLICK_SECONDS : 0;
    }

    private static IClickHandler? ControlOf(Transform? argUnder) =>
        HitTest.HandlerFor<IClickHandler>(argUnder) is { } handler and not Selectable { IsInteractable: false } ? handler : null;

    private void Press(Transform? argUnder)
    {
        _event = _event with { PressPosition = _event.Position, Delta = default };
        _pressedAt = Clock.Elapsed;
        _pressed = HitTest.HandlerFor<IPressHandler>(argUnder);
        _clickable = HitTest.HandlerFor<IClickHandler>(argUnder);
        var isSecondOfToggle = _clickable is not null && ReferenceEquals(_clickable, _toggled) && _pressedAt < _toggledUntil;
        if (isSecondOfToggle)
        {
            // A third press is still part of the same clicking.
            _toggledUntil = _pressedAt + Input.DOUBLE_CLICK_SECONDS;
        }

        if (_clickable is not null && (isSecondOfToggle || (ReferenceEquals(_clickable, _control) && IsControlNew)))
        {
            // A control may answer its press and its click in two parts, as a switch's knob and its toggle do.
            _pressed = _pressed is Component pressed && _clickable is Component clickable && ReferenceEquals(pressed.Transform, clickable.Transform) ? null : _pressed;
            _clickable = null;
        }

        _draggable = HitTest.HandlerFor<IDragHandler>(argUnder);
        Send(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_draggable is null || _event.Delta == default)
        {
            return;
        }

        if (!_isDragging)
        {
            if (Vector2.Distance(_event.Position, _event.PressPosition) < DRAG_THRESHOLD || !_draggable.TakesAsDrag(_event.Position - _event.PressPosition))
            {
                return;
            }

            _isDragging = true;
            _clickable = null;
            if (!ReferenceEquals(_pressed, _draggable))
            {
                LetGo();
            }

            Send(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(Transform? argUnder)
    {
        var clicked = HitTest.HandlerFor<IClickHandler>(argUnder) == _clickable ? _clickable : null;
        var dragged = _isDragging ? _draggable : null;
        (_isDragging, _clickable, _draggable) = (false, null, null);
        LetGo();
        if (clicked is { IsToggle: true })
        {
            (_toggled, _toggledUntil) = (clicked, _pressedAt + Input.DOUBLE_CLICK_SECONDS);
        }

        Send(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void LetGo()
    {
        Send(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Send<T>(T? argHandler, Action<T, PointerEvent> argCall) where T : class
    {
        if (argHandler is not Component { IsAlive: true, IsActiveAndEnabled: true })
        {
            return;
        }

        try
        {
            argCall(argHandler, _event);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
