namespace Foxglove.Tests;

/// <summary>
/// The whole game on the headless host, in a data folder that survives <see cref="Restart"/>. A test changes the clock,
/// the device or the stored preferences in the action that it passes: that runs before the game is launched.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly TemporaryFolder? _ownFolder;
    private readonly string _dataFolder;
    private readonly int _seed;
    private readonly IFileSystem? _disk;

    /// <summary>Launches the game and runs its first frame, after which the saved records are loaded.</summary>
    /// <param name="argDisk">The disk of this launch and of every restart, or the real one.</param>
    /// <param name="argDataFolder">A data folder that the test looks after, or else a temporary one.</param>
    public GameSession(Action<HeadlessHost>? argPrepare = null, int argSeed = 1, IFileSystem? argDisk = null, string? argDataFolder = null)
    {
        (_seed, _disk) = (argSeed, argDisk);
        _dataFolder = argDataFolder ?? (_ownFolder = new TemporaryFolder()).Path;
        Launch(argPrepare);
    }

    public HeadlessHost Host { get; private set; } = null!;

    public Player Player { get; private set; } = null!;

    public FGDataManager Data => FGDataManager.Instance;

    public FGUIManager UI => FGUIManager.Instance;

    public State? State => FGGM.Instance.StateMachine.GetCurrentState();

    /// <summary>The puzzle that is being played.</summary>
    public FGCodeBreakerSceneInstance Puzzle => Assert.IsType<FGCodeBreakerSceneInstance>(Data.RunningMysterySceneInstance);

    /// <summary>A session that has gone past the splash screen, as a player would.</summary>
    public static GameSession AtMainMenu(Action<HeadlessHost>? argPrepare = null, int argSeed = 1) =>
        new GameSession(argPrepare, argSeed).ReachMainMenu();

    public GameSession ReachMainMenu()
    {
        WaitFor<FGMainMenuState>();
        Player.Back();
        Host.RunUntil(() => UI.GetPushedViewOfType<FGSplashScreen>() is null);
        return this;
    }

    /// <summary>Runs until the game is in the given state and nothing covers the screen.</summary>
    public GameSession WaitFor<TState>()
        where TState : State
    {
        Host.RunUntil(() => State is TState && !UI.IsFadeScreenShowing() && !UI.IsLoadingScreenShowing(), argWhat: typeof(TState).Name);
        return this;
    }

    /// <summary>Closes the game as the window's button does, and launches it again at the same time on the same device.</summary>
    public GameSession Restart(Action<HeadlessHost>? argPrepare = null)
    {
        var closed = Host;
        Engine.AnnounceQuit();
        closed.Dispose();
        Launch(host =>
        {
            (host.Time.UtcNow, host.Time.Zone, host.Device) = (closed.Time.UtcNow, closed.Time.Zone, closed.Device);
            argPrepare?.Invoke(host);
        });
        return this;
    }

    public void Dispose()
    {
        using (_ownFolder)
        {
            Host.Dispose();
        }
    }

    private void Launch(Action<HeadlessHost>? argPrepare)
    {
        Host = new HeadlessHost(_dataFolder, _seed, _disk);
        Player = new Player(Host);

        // Offline, so that no request for a rating interrupts a test that plays for days.
        Host.Device = Host.Device with { IsNetworkReachable = false };
        argPrepare?.Invoke(Host);
        Game.Launch();
        Host.Step();
    }
}
