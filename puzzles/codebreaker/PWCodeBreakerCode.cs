namespace Puzzlewright;

/// <summary>One symbol of a code-breaking puzzle. Two codes are equal only when they are the same object.</summary>
public abstract class PWCodeBreakerCode : Asset;
