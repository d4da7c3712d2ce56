namespace Foxglove;

public sealed partial class FGUIManager
{
    public FGCodeBreakerGameUI? CodeBreakerGameUI { get => Kept(field); private set; }

    /// <summary>Makes the puzzle screen unless it is there already. There is none while its templates are not loaded.</summary>
    public FGCodeBreakerGameUI? CreateCodeBreakerGameUI() => CodeBreakerGameUI ??=
        InGamePrefabs?.GetRaw() is { } templates ? InstantiateAndPushView(templates.CodeBreakerGameUI, argShouldAnimate: false) : null;

    public FGDeliberationScreen? CreateDeliberationScreen() =>
        InstantiateAndPushView(Loaded(InGamePrefabs).DeliberationScreen, argShouldAnimate: false);

    public FGResultsScreen? CreateResultsScreen(FGCodeBreakerResults argResults, Action? argOnContinue)
    {
        var screen = InstantiateAndPushView(Loaded(InGamePrefabs).ResultScreenPrefab, argShouldAnimate: false);
        screen?.Configure(argResults, argOnContinue);
        return screen;
    }
}
