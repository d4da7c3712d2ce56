namespace Foxglove;

/// <summary>
/// The hidden row of tools. When the player has been given its first tool, every rearrangement leaves that one in
/// place: the guess is locked to it, so the puzzle could not be won otherwise.
/// </summary>
public sealed class FGCodeBreakerSolution : PWCodeBreakerSolution<FGCodeBreakerCode, FGCodeBreakerCodePool>
{
    public bool TeacognitionActivated { get; set; }

    private IList<FGCodeBreakerCode?> MovableSlots => new ArraySegment<FGCodeBreakerCode?>(Sequence).Slice(TeacognitionActivated ? 1 : 0);

    protected override void ShuffleWorkingSolution()
    {
        if (TeacognitionActivated)
        {
            InitialSolutionSequence.CopyTo(Sequence, 0);
        }

        MovableSlots.Shuffle(_rng);
    }

    protected override void ShiftWorkingSolution() => MovableSlots.ShiftElements(ShiftAmount);

    protected override void ReverseWorkingSolution() => Sequence.AsSpan(TeacognitionActivated ? 1 : 0).Reverse();
}
