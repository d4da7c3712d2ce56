namespace CinderCore;

/// <summary>One stage of the application's flow. A state object is entered once and then thrown away.</summary>
public abstract class State : ICinderUpdateable, IDisposable
{
    public virtual void Enter(Dictionary<string, object>? argArguments)
    {
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void Exit()
    {
    }

    public virtual bool CanSwitchState(State argStateToSwitchTo) => true;

    public virtual void Dispose()
    {
    }
}
