namespace CinderCore;

/// <summary>An event with no arguments. A listener that throws is logged, and the caller never sees it.</summary>
public class CinderEvent : CinderEventBase<Action>
{
    public static CinderEvent operator +(CinderEvent argEvent, Action argListener)
    {
        argEvent.Add(argListener);
        return argEvent;
    }

    public static CinderEvent operator -(CinderEvent argEvent, Action argListener)
    {
        argEvent.Remove(argListener);
        return argEvent;
    }

    public void Invoke() => InvokeListeners(default(ValueTuple), static (listener, _) => listener());
}
