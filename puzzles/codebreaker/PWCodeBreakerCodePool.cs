namespace Puzzlewright;

/// <summary>The codes that a puzzle is made from. Their order matters, since a seed picks them by position.</summary>
public abstract class PWCodeBreakerCodePool<TCode> : Asset
    where TCode : PWCodeBreakerCode
{
    public TCode[] Codes { get; set; } = [];
}
