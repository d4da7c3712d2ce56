namespace Puzzlewright.Tests;

/// <summary>Takes a puzzle from its configuration to a running instance, as the game would, and notes how it ends.</summary>
internal sealed class SceneRun<TInstance>
{
    public SceneRun(PWMysteryScene argScene)
    {
        argScene.SceneLoader = new InstantLoader();
        argScene.CreateAndConfigureMysterySceneInstance(instance =>
        {
            instance.SetOnMysterySceneCompleted(result => Outcome = result.Outcome);
            Puzzle = (TInstance)instance;
        });
    }

    public TInstance Puzzle { get; private set; } = default!;

    /// <summary>Null while the puzzle runs.</summary>
    public PWMysterySceneOutcome? Outcome { get; private set; }

    private sealed class InstantLoader : PWEngineSceneLoader
    {
        public override void LoadScene(Action? argOnSceneLoaded) => argOnSceneLoaded?.Invoke();
    }
}
