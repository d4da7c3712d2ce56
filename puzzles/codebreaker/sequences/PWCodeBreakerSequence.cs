/*
 * Wraps an array whose length is the row's capacity, with null for an empty slot, so that a search
 * for null finds a gap. The solution and the player's guess both build on it; the guess overrides
 * Reset and IsEmpty because it keeps a count of its own.
 */
namespace Puzzlewright;

/// <summary>A row of a fixed number of slots, each empty or holding a code.</summary>
public class PWCodeBreakerSequence<TCode>
    where TCode : PWCodeBreakerCode
{
    public PWCodeBreakerSequence()
    {
    }

    public PWCodeBreakerSequence(uint argLength) => Sequence = new TCode?[argLength];

    public TCode?[] Sequence { get; set; } = [];

    public int Capactiy => Sequence.Length;

    /// <summary>
    /// Setting a slot here leaves the Count of a guess row unchanged, so guesses are filled through
    /// ReplaceAtIndex instead.
    /// </summary>
    public TCode? this[int argIndex]
    {
        get => Sequence[argIndex];
        set => Sequence[argIndex] = value;
    }

    public virtual bool IsMatch(PWCodeBreakerSequence<TCode> argOther) => IsMatch(Sequence, argOther.Sequence);

    /// <summary>
    /// Compares length, order and empty slots, so the same codes in another order are no match.
    /// </summary>
    public virtual bool IsMatch(TCode?[] argA, TCode?[] argB) => argA.AsSpan().SequenceEqual(argB);

    public virtual void Reset() => Array.Clear(Sequence);

    public virtual bool IsEmpty() => Array.TrueForAll(Sequence, code => code is null);

    public virtual bool Contains(TCode? argCode) => IndexOf(argCode) != -1;

    public int IndexOf(TCode? argCode) => Array.IndexOf(Sequence, argCode);

    public int LastIndexOf(TCode? argCode) => Array.LastIndexOf(Sequence, argCode);

    /// <summary>The first empty slot, or -1 when there is none.</summary>
    public int GetNextEmptyIndex() => IndexOf(null);
}
