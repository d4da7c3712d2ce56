namespace Puzzlewright;

/// <summary>The description of a code-breaking puzzle: where its solution and its offered codes come from.</summary>
public abstract class PWCodeBreakerScene<TCode, TPool, TSolutionConfig, TSolution, TCodeMaker> : PWMysteryScene
    where TCode : PWCodeBreakerCode
    where TPool : PWCodeBreakerCodePool<TCode>
    where TSolutionConfig : PWCodeBreakerSolutionConfig<TCode, TPool>
    where TSolution : PWCodeBreakerSolution<TCode, TPool>
    where TCodeMaker : PWCodeMakerSequence<TCode, TPool>
{
    public PWCodeBreakerSequenceStyles SolutionStyle { get; set; }

    /// <summary>Needed for a premade solution too, since it also says whether a guess may repeat a code.</summary>
    public required TSolutionConfig SolutionConfig { get; set; }

    public TSolution? PremadeSolution { get; set; }

    public PWCodeBreakerSequenceStyles CodeMakerStyle { get; set; }

    public TCodeMaker? PremadeCodeMaker { get; set; }

    /// <summary>How many codes to offer, both ends included.</summary>
    public PWUIntMinMax CodeMakerSlotsRange { get; set; }
}
