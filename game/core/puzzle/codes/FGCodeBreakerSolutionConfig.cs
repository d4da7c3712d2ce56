namespace Foxglove;

/// <summary>How a solution is drawn from the tools.</summary>
public sealed class FGCodeBreakerSolutionConfig : PWCodeBreakerSolutionConfig<FGCodeBreakerCode, FGCodeBreakerCodePool>;
