namespace CinderCore;

/// <summary>An event with one argument. A listener that throws is logged, and the caller never sees it.</summary>
public class CinderEvent<ArgType> : CinderEventBase<Action<ArgType>>
{
    public static CinderEvent<ArgType> operator +(CinderEvent<ArgType> argEvent, Action<ArgType> argListener)
    {
        argEvent.Add(argListener);
        return argEvent;
    }

    public static CinderEvent<ArgType> operator -(CinderEvent<ArgType> argEvent, Action<ArgType> argListener)
    {
        argEvent.Remove(argListener);
        return argEvent;
    }

    public void Invoke(ArgType argArgument) => InvokeListeners(argArgument, static (listener, argument) => listener(argument));
}
