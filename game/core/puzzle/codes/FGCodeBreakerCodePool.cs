namespace Foxglove;

/// <summary>The tools that a puzzle is made from.</summary>
public sealed class FGCodeBreakerCodePool : PWCodeBreakerCodePool<FGCodeBreakerCode>;
