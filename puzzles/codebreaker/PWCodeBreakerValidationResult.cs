namespace Puzzlewright;

/// <summary>The answer to a guess: how many codes occur elsewhere in the solution, and how many stand in their place.</summary>
public sealed record PWCodeBreakerValidationResult(int NumWrongPosition, int NumCorrectPositions, bool IsSequenceCorrect);
