namespace Foxglove;

/// <summary>The templates of a puzzle, from its opening to its results, loaded and released as one.</summary>
public sealed class FGInGamePrefabs : Asset
{
    public Template<FGCodeBreakerGameUI> CodeBreakerGameUI { get; } = new(FGCodeBreakerGameUI.Build);

    public Template<FGCodeBreakerInfoUI> IntroUI { get; } = new(FGCodeBreakerInfoUI.Build);

    public Template<FGDeliberationScreen> DeliberationScreen { get; } = new(FGDeliberationScreen.Build);

    public Template<FGResultsScreen> ResultScreenPrefab { get; } = new(FGResultsScreen.Build);
}
