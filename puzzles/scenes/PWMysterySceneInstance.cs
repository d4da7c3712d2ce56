namespace Puzzlewright;

/// <summary>
/// A running puzzle. It owns the one random source of all its draws, counts its own play time, ticks its modules while
/// it is not paused, and reports its end exactly once.
/// </summary>
public abstract class PWMysterySceneInstance : IPWMysterySceneInstance
{
    protected readonly List<IPWMysterySceneModule> _sceneModules = [];
    protected ICinderRNG _rng = null!;
    protected float _sceneTime;

    private OnMysterySceneCompletedCB? _completedCB;

    public PWMysteryScene ConfigBase { get; protected set; } = null!;

    public virtual void Configure(PWMysteryScene argConfig, Action? argOnConfigured)
    {
        ConfigBase = argConfig;
        _rng = argConfig.RandomSeed.GetSeededRNG();
        if (DoConfigure(argOnConfigured))
        {
            argOnConfigured?.Invoke();
        }
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (IsPaused())
        {
            return;
        }

        UpdateGameTime(argDeltaTime);
        UpdateSceneModules(argDeltaTime);
    }

    public virtual void SetOnMysterySceneCompleted(OnMysterySceneCompletedCB? argCB) => _completedCB = argCB;

    public abstract bool IsPaused();

    /// <summary>Sets the puzzle up. Returns false to finish later, by calling <paramref name="argOnConfigured"/> itself.</summary>
    protected abstract bool DoConfigure(Action? argOnConfigured);

    protected abstract IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome);

    protected virtual void UpdateGameTime(CinderTime argDeltaTime) => _sceneTime += argDeltaTime.WorldDeltaTime;

    protected virtual void UpdateSceneModules(CinderTime argDeltaTime)
    {
        // By index, since a module's callback may add another.
        for (var i = 0; i < _sceneModules.Count; i++)
        {
            _sceneModules[i].DoUpdate(argDeltaTime);
        }
    }

    protected virtual void OnMysterySceneCompleted(PWMysterySceneOutcome argOutcome)
    {
        if (_completedCB is not { } report)
        {
            return;
        }

        _completedCB = null;
        report(GetResults(argOutcome));
    }
}
