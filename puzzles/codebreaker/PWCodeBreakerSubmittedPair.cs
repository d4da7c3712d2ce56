namespace Puzzlewright;

/// <summary>One entry of a puzzle's history: a guess and its answer.</summary>
public sealed record PWCodeBreakerSubmittedPair<TCode>(
    PWCodeBreakerDecoderSequence<TCode> SubmittedSequence,
    PWCodeBreakerValidationResult Result)
    where TCode : PWCodeBreakerCode;
