namespace Foxglove;

/// <summary>The tools in the locker.</summary>
public sealed class FGCodeMakerSequence : PWCodeMakerSequence<FGCodeBreakerCode, FGCodeBreakerCodePool>;
