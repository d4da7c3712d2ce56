namespace Puzzlewright;

/// <summary>A puzzle configuration that may carry a move limit.</summary>
public interface IPWMoveTrackerModuleScene
{
    bool IsMoveTrackerModuleEnabled { get; }

    PWMoveTrackerModuleConfig? MoveTrackerModuleConfig { get; }
}
