namespace CinderCore;

/// <summary>A tweener that blends between two values.</summary>
public interface ICinderTweenerWithValue<TValue> : ICinderTweener
{
    TValue From { get; set; }

    TValue To { get; set; }

    TValue Value { get; }
}
