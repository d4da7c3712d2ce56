namespace CinderCore;

/// <summary>Waits for as long as a condition holds.</summary>
public class CinderWaitWhile(Func<bool> argPredicate) : CinderWaitWith(argPredicate)
{
    public override bool IsDone => !_predicate();

    public static CinderWaitWhile Wait(Func<bool> argPredicate) => new(argPredicate);
}
