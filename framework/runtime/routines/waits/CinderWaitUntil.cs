/*
 * Calls the predicate afresh at each poll, so a condition that holds only between polls is missed.
 */
namespace CinderCore;

/// <summary>Waits until a condition holds.</summary>
public class CinderWaitUntil(Func<bool> argPredicate) : CinderWaitWith(argPredicate)
{
    public override bool IsDone => _predicate();

    public static CinderWaitUntil Wait(Func<bool> argPredicate) => new(argPredicate);
}
