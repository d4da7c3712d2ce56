namespace CinderCore;

/// <summary>A tweener that writes into one object, which it lets go of when disposed.</summary>
public interface ICinderTweenerWithTarget<TTarget> : ICinderTweener
    where TTarget : class
{
    TTarget? Target { get; }
}
