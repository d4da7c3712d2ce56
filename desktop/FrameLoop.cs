using System.Diagnostics;

namespace Quibbleworth;

/// <summary>Ticks the engine at the rate that it asks for, draws only what has changed, and sleeps in between.</summary>
internal sealed class FrameLoop(GameWindow argWindow, QuitSignals argSignals)
{
    // However slowly an idle game is ticking, input is answered at this rate.
    private const int RESPONSIVE_FRAME_RATE = 60;

    private readonly EventPump _events = new(argWindow);
    private long _lastFrame = Stopwatch.GetTimestamp();

    private bool IsEnding => App.IsQuitRequested || argSignals.WasRaised;

    private TimeSpan UntilNextFrame
    {
        get
        {
            var rate = Input.HasBacklog || Stage.NeedsRedraw || App.TargetFrameRate <= 0 ? RESPONSIVE_FRAME_RATE : App.TargetFrameRate;
            return TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(_lastFrame);
        }
    }

    public void Run()
    {
        while (!IsEnding)
        {
            if (App.IsPaused)
            {
                _events.Wait(Timeout.InfiniteTimeSpan);
                _lastFrame = Stopwatch.GetTimestamp();
            }
            else if (UntilNextFrame is { TotalMilliseconds: >= 1 } wait)
            {
                _events.Wait(wait);
            }
            else
            {
                RunFrame();
            }
        }
    }

    private void RunFrame()
    {
        _events.Wait(TimeSpan.Zero);
        var now = Stopwatch.GetTimestamp();
        Engine.Tick((float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds);
        _lastFrame = now;
        argWindow.KeepScreenAwake(App.KeepsScreenAwake);
        argWindow.ShowHand(UiLoop.PointerIsOverControl);
        if (Stage.NeedsRedraw)
        {
            argWindow.Draw();
        }
    }
}
