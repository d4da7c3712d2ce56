using System.Collections.Concurrent;

namespace Kiln;

/// <summary>The frame loop. A host starts it, ticks it, tells it what happens to the window, and shuts it down.</summary>
public static class Engine
{
    private static readonly List<Action> _shutdownSteps = [];
    private static readonly ConcurrentQueue<Action> _posted = new();
    private static IHost? _host;

    /// <summary>Raised after input has been read and before any component's frame. Listeners outlive a shutdown.</summary>
    public static event Action? BeforeFrame;

    /// <summary>Raised when the frame's hooks and destructions are over, before drawing. Listeners outlive a shutdown.</summary>
    public static event Action? AfterFrame;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => _host is not null;

    public static void Start(IHost argHost)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The engine is already running; a process holds one game at a time.");
        }

        // What ran before any host existed must not leak into this run.
        ForgetEverything();
        _host = argHost;
        Chance.Seed(argHost.RandomSeed);
        Preferences.Open(argHost.Files, argHost.DataFolder);
    }

    public static void Tick(float argSeconds)
    {
        Clock.BeginFrame(argSeconds);
        Input.BeginFrame();
        RunPosted();
        RunEach(BeforeFrame);
        Run(UiLoop.BeginFrame);
        ComponentSchedule.StartNewcomers();
        while (Clock.TakeFixedStep())
        {
            ComponentSchedule.Step(Hook.FixedStep);
        }

        ComponentSchedule.Step(Hook.Frame);
        Routines.Step();
        ComponentSchedule.StartNewcomers();
        ComponentSchedule.Step(Hook.LateFrame);
        EngineObject.DestroyDoomed();
        ComponentSchedule.DropDisabled();
        Run(UiLoop.EndFrame);
        RunEach(AfterFrame);
        MemoryReturn.EndFrame();
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action argAction) => _posted.Enqueue(argAction);

    public static void SetPaused(bool argIsPaused)
    {
        if (App.IsPaused != argIsPaused)
        {
            App.IsPaused = argIsPaused;
            Host.Sound.SetSuspended(argIsPaused);
            ComponentSchedule.Announce(argIsPaused ? Hook.Paused : Hook.Resumed);
            Preferences.Commit();
            Stage.Invalidate();
        }
    }

    public static void SetFocused(bool argIsFocused)
    {
        if (App.IsFocused != argIsFocused)
        {
            App.IsFocused = argIsFocused;
            ComponentSchedule.Announce(argIsFocused ? Hook.Focused : Hook.Unfocused);
        }
    }

    /// <summary>
    /// Hands the application a link that reached it while it runs, as a second launch of it does. It is the launch link
    /// from the start of the next frame, and any listener hears of it then.
    /// </summary>
    public static void ReceiveLink(string argLink) => Post(() =>
    {
        App.LaunchLink = argLink;
        App.RaiseLinkArrived();
    });

    public static void WarnOfLowMemory() => App.RaiseLowMemory();

    /// <summary>Tells every component that the application is ending, and stores whatever they set.</summary>
    public static void AnnounceQuit()
    {
        ComponentSchedule.Announce(Hook.Quit);
        App.RaiseQuitting();
        Preferences.Commit();
    }

    /// <summary>Registers, for good, a step that returns some static state to its beginning whenever the engine shuts down.</summary>
    public static void OnShutdown(Action argForget)
    {
        lock (_shutdownSteps)
        {
            _shutdownSteps.Add(argForget);
        }
    }

    /// <summary>Destroys and forgets everything, so that <see cref="Start"/> begins from nothing. It saves nothing.</summary>
    public static void Shutdown()
    {
        ForgetEverything();
        _host = null;
    }

    internal static void RunEach(Action? argListeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(argListeners))
        {
            Run(listener);
        }
    }

    private static void ForgetEverything()
    {
        Scenes.Reset();
        EngineObject.DestroyDoomed();
        ComponentSchedule.DropDisabled();
        for (var i = _shutdownSteps.Count - 1; i >= 0; i--)
        {
            Run(_shutdownSteps[i]);
        }

        _posted.Clear();
        Routines.Reset();
        Preferences.Close();
        App.Reset();
        Clock.Reset();
        Input.Reset();
        Screen.Reset();
        Log.Reset();
    }

    private static void RunPosted()
    {
        // Whatever these post in turn waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Run(action);
        }
    }

    private static void Run(Action argAction)
    {
        try
        {
            argAction();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
