namespace Puzzlewright;

/// <summary>
/// The hidden solution, kept twice: as it was first made, and as the working copy that judges guesses. The working copy
/// is empty until the first guess, and may be rearranged by it and by later wrong ones.
/// </summary>
public class PWCodeBreakerSolution<TCode, TPool> : PWCodeBreakerSequence<TCode>
    where TCode : PWCodeBreakerCode
    where TPool : PWCodeBreakerCodePool<TCode>
{
    private const uint MAX_SOLUTION_GENERATION_ATTEMPTS = 10;
    private const float ACCEPTABLE_DUPLICATE_RATIO = 0.5f;

    protected ICinderRNG _rng = null!;

    public TPool CodePool { get; set; } = null!;

    public PWCodeBreakerSolutionBehaviours SolutionBehavior { get; set; }

    public bool AllowFirstSubmitToWin { get; set; }

    public bool AllowDuplicatesInSolution { get; set; }

    public int ShiftAmount { get; set; }

    public TCode?[] InitialSolutionSequence { get; set; } = [];

    /// <summary>Draws a new solution: first its length, then each slot.</summary>
    public virtual void Initialize(PWCodeBreakerSolutionConfig<TCode, TPool> argConfig, ICinderRNG argRNG)
    {
        _rng = argRNG;
        InitialSolutionSequence = new TCode?[argConfig.SolutionCodesRange.GetRandomValue(argRNG)];
        Sequence = new TCode?[InitialSolutionSequence.Length];
        CodePool = argConfig.CodePool;
        AllowDuplicatesInSolution = argConfig.AllowDuplicatesInSolution;
        AllowFirstSubmitToWin = argConfig.AllowFirstSubmitToWin;
        SolutionBehavior = argConfig.SolutionBehaviour;
        ShiftAmount = argConfig.ShiftAmount;
        GenerateInitialSolution();
    }

    /// <summary>Takes a premade solution as it stands, drawing nothing.</summary>
    public virtual void Initialize(PWCodeBreakerSolution<TCode, TPool> argSource, ICinderRNG argRNG)
    {
        _rng = argRNG;
        InitialSolutionSequence = [.. argSource.InitialSolutionSequence];
        Sequence = new TCode?[InitialSolutionSequence.Length];
        CodePool = argSource.CodePool;
        AllowDuplicatesInSolution = argSource.AllowDuplicatesInSolution;
        AllowFirstSubmitToWin = argSource.AllowFirstSubmitToWin;
        SolutionBehavior = argSource.SolutionBehavior;
        ShiftAmount = argSource.ShiftAmount;
    }

    /// <summary>Judges a full guess, and then lets the solution react if it was wrong.</summary>
    public virtual PWCodeBreakerValidationResult ValidateAttempt(PWCodeBreakerDecoderSequence<TCode> argAttempt)
    {
        if (IsEmpty())
        {
            HandleOnFirstSubmit(argAttempt);
        }

        var result = Validate(argAttempt);
        if (!result.IsSequenceCorrect)
        {
            OnIncorrectSequenceSubmitted(argAttempt);
        }

        return result;
    }

    /// <summary>Judges a guess against the working solution and changes nothing.</summary>
    public PWCodeBreakerValidationResult Validate(PWCodeBreakerDecoderSequence<TCode> argAttempt)
    {
        var inPlace = 0;
        var elsewhere = 0;
        for (var slot = 0; slot < argAttempt.Capactiy; slot++)
        {
            if (argAttempt[slot] == Sequence[slot])
            {
                inPlace++;
            }
            else if (Contains(argAttempt[slot]))
            {
                // A guess may repeat a code, and every misplaced copy counts.
                elsewhere++;
            }
        }

        return new(elsewhere, inPlace, inPlace == Capactiy && elsewhere == 0);
    }

    protected virtual void OnIncorrectSequenceSubmitted(PWCodeBreakerDecoderSequence<TCode> argIncorrectAttempt)
    {
        if (SolutionBehavior == PWCodeBreakerSolutionBehaviours.Shuffled)
        {
            ShuffleWorkingSolution();
        }
        else if (SolutionBehavior == PWCodeBreakerSolutionBehaviours.Shifted)
        {
            ShiftWorkingSolution();
        }
    }

    /// <summary>Moves the solution out of the way of a first guess that would win by luck.</summary>
    protected virtual void HandleOnFirstSubmit(PWCodeBreakerDecoderSequence<TCode> argFirstAttempt)
    {
        GenerateWorkingSolutionIfNeeded();
        if (AllowFirstSubmitToWin)
        {
            return;
        }

        for (var shuffles = 0; shuffles < MAX_SOLUTION_GENERATION_ATTEMPTS && IsMatch(argFirstAttempt); shuffles++)
        {
            ShuffleWorkingSolution();
        }

        if (IsMatch(argFirstAttempt))
        {
            ReverseWorkingSolution();
        }
    }

    protected virtual void ShuffleWorkingSolution() => Sequence.Shuffle(_rng);

    protected virtual void ShiftWorkingSolution() => Sequence.ShiftElements(ShiftAmount);

    protected virtual void ReverseWorkingSolution() => Array.Reverse(Sequence);

    protected virtual void GenerateInitialSolution()
    {
        var solution = InitialSolutionSequence;
        if (!solution.ContainsOnly(null))
        {
            return;
        }

        using var candidates = PooledList<TCode>.Create();
        candidates.AddRange(CodePool.Codes);
        for (var slot = 0; slot < solution.Length; slot++)
        {
            if (candidates.Count == 0)
            {
                throw new InvalidOperationException("Cannot generate a Code Breaker solution");
            }

            var pick = _rng.NextInt(0, candidates.Count);
            var code = solution[slot] = candidates[pick];
            var share = (float)solution.Count(placed => placed == code) / solution.Length;
            if (!AllowDuplicatesInSolution || share >= ACCEPTABLE_DUPLICATE_RATIO)
            {
                candidates.RemoveAt(pick);
            }
        }
    }

    protected virtual void GenerateWorkingSolutionIfNeeded()
    {
        if (Capactiy != InitialSolutionSequence.Length)
        {
            Sequence = new TCode?[InitialSolutionSequence.Length];
        }

        CopyInitialSolutionToWorkingSolution();
    }

    protected virtual void CopyInitialSolutionToWorkingSolution()
    {
        if (IsEmpty())
        {
            InitialSolutionSequence.CopyTo(Sequence, 0);
        }
    }
}
