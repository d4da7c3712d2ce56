namespace Puzzlewright;

/// <summary>Counts a puzzle's moves, up to a target if it has one.</summary>
public class PWMoveTrackerModule(uint argTarget, PWMoveTrackerModule.OnTargetMoveReached? argOnTargetReached) : IPWMysterySceneModule
{
    public const uint NO_TARGET_MOVES = 0;

    private readonly OnTargetMoveReached? _onTargetReached = argOnTargetReached;

    public PWMoveTrackerModule(PWMoveTrackerModuleConfig argConfig, OnTargetMoveReached? argOnTargetReached)
        : this(argConfig.TargetMoveRange.GetRandomValue(), argOnTargetReached)
    {
    }

    public delegate void OnTargetMoveReached(uint argMovesTaken);

    public uint MovesMade { get; private set; }

    public uint TargetMoves { get; } = argTarget;

    /// <summary>Means something only when there is a target.</summary>
    public uint MovesRemaining => unchecked(TargetMoves - MovesMade);

    public bool HasReachedTargetMoves() => TargetMoves != NO_TARGET_MOVES && MovesMade == TargetMoves;

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void Reset() => MovesMade = 0;

    /// <summary>Counts a move unless the target was already reached. Returns whether it is reached now.</summary>
    public virtual bool IncrementMovesTaken()
    {
        if (HasReachedTargetMoves())
        {
            return true;
        }

        MovesMade++;
        if (!HasReachedTargetMoves())
        {
            return false;
        }

        _onTargetReached?.Invoke(TargetMoves);
        return true;
    }
}
