using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>The base of the waits on a condition.</summary>
public abstract class CinderWaitWith(Func<bool> argPredicate) : ICinderWaitInstruction
{
    protected readonly Func<bool> _predicate = argPredicate;

    public abstract bool IsDone { get; }
}
