namespace Puzzlewright;

/// <summary>
/// The player's guess. <see cref="ReplaceAtIndex"/> fills its slots in any order; the adding and removing operations
/// treat it as a list, and suit only a row without gaps.
/// </summary>
public class PWCodeBreakerDecoderSequence<TCode> : PWCodeBreakerSequence<TCode>
    where TCode : PWCodeBreakerCode
{
    public PWCodeBreakerDecoderSequence(uint argCapacity)
        : base(argCapacity)
    {
    }

    /// <summary>Copies a full row.</summary>
    public PWCodeBreakerDecoderSequence(PWCodeBreakerSequence<TCode> argSource)
    {
        Sequence = [.. argSource.Sequence];
        Count = Capactiy;
    }

    /// <summary>The number of filled slots.</summary>
    public int Count { get; private set; }

    public bool IsFull() => Count == Capactiy;

    public override bool IsEmpty() => Count == 0;

    public override void Reset()
    {
        base.Reset();
        Count = 0;
    }

    public virtual void RemoveLast() => RemoveAtIndex(Count - 1);

    public virtual void RemoveAtIndex(int argIndex)
    {
        if (argIndex < 0 || argIndex >= Count)
        {
            return;
        }

        Array.Copy(Sequence, argIndex + 1, Sequence, argIndex, Capactiy - argIndex - 1);
        Count--;
        Sequence[Count] = null;
    }

    public virtual void AddAtEnd(TCode argCode) => AddAtIndex(Count, argCode);

    public virtual void AddAtIndex(int argIndex, TCode argCode)
    {
        if (IsFull() || !Sequence.IsIndexValid(argIndex))
        {
            return;
        }

        Array.Copy(Sequence, argIndex, Sequence, argIndex + 1, Capactiy - argIndex - 1);
        Sequence[argIndex] = argCode;
        Count++;
    }

    public virtual void ReplaceAtIndex(int argIndex, TCode? argCode)
    {
        if (!Sequence.IsIndexValid(argIndex))
        {
            return;
        }

        Count += (argCode is null ? 0 : 1) - (Sequence[argIndex] is null ? 0 : 1);
        Sequence[argIndex] = argCode;
    }
}
