namespace Puzzlewright;

/// <summary>A puzzle configuration that may carry a timer.</summary>
public interface IPWTimerModuleScene
{
    bool IsTimerModuleEnabled { get; }

    PWTimerModuleConfig? TimerModuleConfig { get; }
}
