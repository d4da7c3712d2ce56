namespace Puzzlewright;

/// <summary>
/// The description of a puzzle. It makes a running puzzle in three steps, each of which may finish at once or later:
/// load the engine scene, create the instance, configure it.
/// </summary>
public abstract class PWMysteryScene : Asset
{
    public delegate void OnMysterySceneInstanceCreated(IPWMysterySceneInstance argCreatedInstance);

    // A field, because the value remembers its seed on first use: a property would hand out copies that forget it.
    public CinderRandomSeed RandomSeed;

    public string ID { get; set; } = "";

    public PWEngineSceneLoader? SceneLoader { get; set; }

    /// <summary>
    /// Makes the running puzzle. The steps may run long after this call has returned, so a caller who wants to hear of
    /// an error in them passes <paramref name="argOnFailed"/>; without it the error propagates.
    /// </summary>
    public virtual void CreateAndConfigureMysterySceneInstance(
        OnMysterySceneInstanceCreated argOnReady,
        Action<Exception>? argOnFailed = null)
    {
        Attempt(LoadScene);

        void LoadScene()
        {
            var loader = SceneLoader ?? throw new InvalidOperationException($"The puzzle \"{ID}\" has no scene loader.");
            loader.LoadScene(() => Attempt(() => DoCreateMysterySceneInstance(Configure)));
        }

        void Configure(IPWMysterySceneInstance argInstance) =>
            Attempt(() => DoConfigureMysterySceneInstance(argInstance, () => argOnReady(argInstance)));

        void Attempt(Action argStep)
        {
            try
            {
                argStep();
            }
            catch (Exception error) when (argOnFailed is not null)
            {
                argOnFailed(error);
            }
        }
    }

    protected abstract void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured);

    protected virtual void DoConfigureMysterySceneInstance(IPWMysterySceneInstance argCreatedInstance, Action argOnConfigured) =>
        argCreatedInstance.Configure(this, argOnConfigured);
}
