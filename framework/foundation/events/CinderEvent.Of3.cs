namespace CinderCore;

/// <summary>An event with three arguments. A listener that throws is logged, and the caller never sees it.</summary>
public class CinderEvent<ArgType1, ArgType2, ArgType3> : CinderEventBase<Action<ArgType1, ArgType2, ArgType3>>
{
    public static CinderEvent<ArgType1, ArgType2, ArgType3> operator +(
        CinderEvent<ArgType1, ArgType2, ArgType3> argEvent, Action<ArgType1, ArgType2, ArgType3> argListener)
    {
        argEvent.Add(argListener);
        return argEvent;
    }

    public static CinderEvent<ArgType1, ArgType2, ArgType3> operator -(
        CinderEvent<ArgType1, ArgType2, ArgType3> argEvent, Action<ArgType1, ArgType2, ArgType3> argListener)
    {
        argEvent.Remove(argListener);
        return argEvent;
    }

    public void Invoke(ArgType1 argArgument1, ArgType2 argArgument2, ArgType3 argArgument3) =>
        InvokeListeners((argArgument1, argArgument2, argArgument3), static (listener, all) => listener(all.Item1, all.Item2, all.Item3));
}
