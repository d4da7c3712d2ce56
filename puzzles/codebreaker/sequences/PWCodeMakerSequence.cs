namespace Puzzlewright;

/// <summary>The codes offered to the player: every code of the solution, topped up from the pool and shuffled.</summary>
public class PWCodeMakerSequence<TCode, TPool> : PWCodeBreakerSequence<TCode>
    where TCode : PWCodeBreakerCode
    where TPool : PWCodeBreakerCodePool<TCode>
{
    /// <summary>Does nothing: the offer stands for the whole puzzle.</summary>
    public override void Reset()
    {
    }

    public virtual void Initialize(PWCodeBreakerSolution<TCode, TPool> argSolution, uint argLength, ICinderRNG argRNG)
    {
        using var offered = PooledList<TCode?>.Create();
        offered.AddRange(argSolution.InitialSolutionSequence.Distinct());
        foreach (var code in argSolution.CodePool.Codes)
        {
            if (offered.Count < argLength && !offered.Contains(code))
            {
                offered.Add(code);
            }
        }

        Sequence = [.. offered];
        Sequence.Shuffle(argRNG);
    }

    public virtual void Initialize(PWCodeMakerSequence<TCode, TPool> argSource) => Sequence = [.. argSource.Sequence];
}
