namespace CinderCore;

/// <summary>Owns and ticks the current state. A switch asked for from inside <see cref="State.Enter"/> runs at once.</summary>
public class CinderStateMachine : ICinderFullUpdateable, IDisposable
{
    protected State? _currentState;

    public State? GetCurrentState() => _currentState;

    public bool IsCurrentStateOfType<T>()
        where T : State => _currentState is T;

    public bool SetCurrentStateTo<T>(Dictionary<string, object>? argArguments = null)
        where T : State, new() => SetCurrentStateTo(new T(), argArguments);

    /// <summary>Switches, unless the current state refuses.</summary>
    public bool SetCurrentStateTo(State argStateToSwitchTo, Dictionary<string, object>? argArguments = null)
    {
        if (_currentState is { } leaving)
        {
            if (!leaving.CanSwitchState(argStateToSwitchTo))
            {
                return false;
            }

            leaving.Exit();
            leaving.Dispose();
        }

        _currentState = argStateToSwitchTo;
        argStateToSwitchTo.Enter(argArguments);
        return true;
    }

    public void DoUpdate(CinderTime argDeltaTime) => _currentState?.DoUpdate(argDeltaTime);

    public void DoLateUpdate(CinderTime argDeltaTime)
    {
    }

    public void DoFixedUpdate(CinderTime argDeltaTime)
    {
    }

    /// <summary>Drops the current state without exiting it.</summary>
    public void Dispose()
    {
        _currentState?.Dispose();
        _currentState = null;
    }
}
