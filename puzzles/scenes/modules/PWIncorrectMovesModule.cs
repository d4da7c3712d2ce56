namespace Puzzlewright;

/// <summary>A move counter that can also count mistakes, against a limit of their own.</summary>
public class PWIncorrectMovesModule(
    uint argTarget,
    PWMoveTrackerModule.OnTargetMoveReached? argOnTargetReached,
    uint argIncorrectTarget,
    PWMoveTrackerModule.OnTargetMoveReached? argOnIncorrectTargetReacged,
    PWIncorrectMovesModule.OnMoveMade? argOnMoveTaken) : PWMoveTrackerModule(argTarget, argOnTargetReached)
{
    private readonly OnMoveMade? _onMoveMade = argOnMoveTaken;
    private readonly OnTargetMoveReached? _onIncorrectTargetMovesReached = argOnIncorrectTargetReacged;

    public PWIncorrectMovesModule(
        PWIncorrectMovesModuleConfig argConfig,
        OnTargetMoveReached? argOnTargetReached,
        OnTargetMoveReached? argOnIncorrectTargetReacged,
        OnMoveMade? argOnMoveTaken)
        : this(
            argConfig.TargetMoveRange.GetRandomValue(),
            argOnTargetReached,
            argConfig.IncorrectMoveRange.GetRandomValue(),
            argOnIncorrectTargetReacged,
            argOnMoveTaken)
    {
    }

    public delegate void OnMoveMade(uint argMovesTaken, bool argWasCorrect);

    public uint IncorrectMovesMade { get; private set; }

    /// <summary>The mistake that stops the puzzle; zero allows any number.</summary>
    public uint MaxIncorrectMoves { get; } = argIncorrectTarget;

    public uint CorrectMovesMade => MovesMade - IncorrectMovesMade;

    public bool HasReachedIncorrectMovesLimit() => MaxIncorrectMoves != NO_TARGET_MOVES && IncorrectMovesMade >= MaxIncorrectMoves;

    public override void Reset()
    {
        base.Reset();
        IncorrectMovesMade = 0;
    }

    /// <summary>Counts and reports a move without holding a mistake against the limit.</summary>
    public virtual void MakeMove(bool argWasCorrect)
    {
        if (!IncrementMovesTaken())
        {
            _onMoveMade?.Invoke(MovesMade, argWasCorrect);
        }
    }

    /// <summary>Counts and reports a move, and a mistake if it was one. Returns whether either limit stops the puzzle.</summary>
    public bool IncrementMovesTaken(bool argWasCorrect)
    {
        if (HasReachedTargetMoves() || HasReachedIncorrectMovesLimit())
        {
            return true;
        }

        if (!argWasCorrect)
        {
            IncorrectMovesMade++;
        }

        var wasLastMove = IncrementMovesTaken();
        if (HasReachedIncorrectMovesLimit())
        {
            _onIncorrectTargetMovesReached?.Invoke(IncorrectMovesMade);
            return true;
        }

        if (!wasLastMove)
        {
            _onMoveMade?.Invoke(MovesMade, argWasCorrect);
        }

        return wasLastMove;
    }
}
