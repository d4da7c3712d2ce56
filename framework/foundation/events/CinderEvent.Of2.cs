namespace CinderCore;

/// <summary>An event with two arguments. A listener that throws is logged, and the caller never sees it.</summary>
public class CinderEvent<ArgType1, ArgType2> : CinderEventBase<Action<ArgType1, ArgType2>>
{
    public static CinderEvent<ArgType1, ArgType2> operator +(CinderEvent<ArgType1, ArgType2> argEvent, Action<ArgType1, ArgType2> argListener)
    {
        argEvent.Add(argListener);
        return argEvent;
    }

    public static CinderEvent<ArgType1, ArgType2> operator -(CinderEvent<ArgType1, ArgType2> argEvent, Action<ArgType1, ArgType2> argListener)
    {
        argEvent.Remove(argListener);
        return argEvent;
    }

    public void Invoke(ArgType1 argArgument1, ArgType2 argArgument2) =>
        InvokeListeners((argArgument1, argArgument2), static (listener, all) => listener(all.Item1, all.Item2));
}
