namespace Puzzlewright;

/// <summary>A turn counter. Each move is counted first and then reported once: as the last one, or as an ordinary one.</summary>
public class PWTargetMovesModule(
    uint argTarget,
    PWMoveTrackerModule.OnTargetMoveReached? argOnTargetReached,
    PWTargetMovesModule.OnMoveMade argOnMoveTaken) : PWMoveTrackerModule(argTarget, argOnTargetReached)
{
    private readonly OnMoveMade _onMoveMade = argOnMoveTaken;

    public PWTargetMovesModule(PWMoveTrackerModuleConfig argConfig, OnTargetMoveReached? argOnTargetReached, OnMoveMade argOnMoveTaken)
        : this(argConfig.TargetMoveRange.GetRandomValue(), argOnTargetReached, argOnMoveTaken)
    {
    }

    public delegate void OnMoveMade(uint argMovesTaken);

    public virtual void MakeMove()
    {
        if (!IncrementMovesTaken())
        {
            _onMoveMade(MovesMade);
        }
    }
}
