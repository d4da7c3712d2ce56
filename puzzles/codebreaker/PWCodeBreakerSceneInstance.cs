/*
 * Holds the state of one puzzle and routes each move through it. DoConfigure must run first: it
 * makes the solution, then the offered codes, then a guess row as long as the solution. Adding,
 * removing and submitting each pass a Can method that tests before a Do method changes anything,
 * and a move that fails its test leaves the state as it was. A submitted guess is judged by the
 * solution, copied into the history and then cleared from the row.
 */
namespace Puzzlewright;

/// <summary>
/// A running code-breaking puzzle: the solution, the offered codes, the guess being built and the guesses so far. Each
/// move is a request, a test and an action, so that a game can add rules and presentation to any of the three. When the
/// puzzle ends is the game's to decide.
/// </summary>
public abstract class PWCodeBreakerSceneInstance<TCode, TPool, TSolutionConfig, TSolution, TCodeMaker, TScene>
    : PWTypedMysterySceneInstance<TScene>
    where TCode : PWCodeBreakerCode
    where TPool : PWCodeBreakerCodePool<TCode>
    where TSolutionConfig : PWCodeBreakerSolutionConfig<TCode, TPool>
    where TSolution : PWCodeBreakerSolution<TCode, TPool>, new()
    where TCodeMaker : PWCodeMakerSequence<TCode, TPool>, new()
    where TScene : PWCodeBreakerScene<TCode, TPool, TSolutionConfig, TSolution, TCodeMaker>
{
    protected readonly TCodeMaker _codeMakerSequence = new();
    protected readonly TSolution _solutionSequence = new();
    protected readonly List<PWCodeBreakerSubmittedPair<TCode>> _submittedSequences = [];
    /// <summary>
    /// Has no slots until DoConfigure replaces it, so before then it counts as full and refuses
    /// codes.
    /// </summary>
    protected PWCodeBreakerDecoderSequence<TCode> _decoderSequence = new(0u);

    protected bool AreDuplicatesAllowed => Config.SolutionConfig.AllowDuplicatesInSolution;

    public int GetSolutionLength() => _solutionSequence.InitialSolutionSequence.Length;

    public int GetCodeMakerLength() => _codeMakerSequence.Capactiy;

    public int GetNumSolutionsSubmitted() => _submittedSequences.Count;

    /// <summary>
    /// Attempts count from 0, so the latest one is at GetNumSolutionsSubmitted() - 1.
    /// </summary>
    public PWCodeBreakerSubmittedPair<TCode> GetSubmittedSequence(int argAttemptNumber) => _submittedSequences[argAttemptNumber];

    /// <summary>
    /// Hands out the live row, which a submission empties; the history keeps copies.
    /// </summary>
    public PWCodeBreakerDecoderSequence<TCode> GetCurrentDecoderSequence() => _decoderSequence;

    public TCode[] GetCodeMakerSequenceCodes() => _codeMakerSequence.Sequence!;

    /// <summary>The solution as it stands now.</summary>
    public TCode[] GetSolutionSequence() =>
        (_solutionSequence.IsEmpty() ? _solutionSequence.InitialSolutionSequence : _solutionSequence.Sequence)!;

    /// <summary>
    /// Count names the next empty slot only while the filled slots run from 0 without a gap.
    /// </summary>
    public virtual void AddCodeToDecoderSequence(int argSelectedIndex) => AddCodeToDecoderSequence(_decoderSequence.Count, argSelectedIndex);

    public virtual void AddCodeToDecoderSequence(int argIndexToInsert, int argSelectedIndex) =>
        AddCodeToDecoderSequence(argIndexToInsert, GetCodeMakerSequenceCodes()[argSelectedIndex]);

    public virtual void AddCodeToDecoderSequence(int argIndexToInsert, TCode argCodeToAdd)
    {
        if (CanAddCodeToDecoderSequence(argIndexToInsert, argCodeToAdd))
        {
            DoAddCodeToDecoderSequence(argIndexToInsert, argCodeToAdd);
        }
    }

    public virtual bool CanAddCodeToDecoderSequence(int argIndexToInsert, TCode argCodeToAdd)
    {
        // A full row takes no code even as a replacement, so one must be removed first.
        if (_decoderSequence.IsFull() || !_decoderSequence.Sequence.IsIndexValid(argIndexToInsert))
        {
            return false;
        }

        // Where codes may repeat, a different code overwrites the one in the slot, and only the
        // same code in the same slot is refused. Otherwise a code that is already anywhere in the
        // row is refused.
        return AreDuplicatesAllowed ? _decoderSequence[argIndexToInsert] != argCodeToAdd : !_decoderSequence.Contains(argCodeToAdd);
    }

    public virtual void RemoveCodeFromDecoderSequence() => RemoveCodeFromDecoderSequence(_decoderSequence.Count - 1);

    /// <summary>
    /// A code that is not in the row gives index -1, which CanRemoveCodeFromDecoderSequence
    /// refuses.
    /// </summary>
    public virtual void RemoveCodeFromDecoderSequence(TCode argCodeToRemove) =>
        RemoveCodeFromDecoderSequence(_decoderSequence.LastIndexOf(argCodeToRemove));

    public virtual void RemoveCodeFromDecoderSequence(int argIndexToRemove)
    {
        if (CanRemoveCodeFromDecoderSequence(argIndexToRemove))
        {
            DoRemoveCodeFromDecoderSequence(argIndexToRemove);
        }
    }

    public virtual bool CanRemoveCodeFromDecoderSequence(int argIndexToRemove) =>
        _decoderSequence.Sequence.IsIndexValid(argIndexToRemove) && _decoderSequence[argIndexToRemove] is not null;

    /// <summary>Submits the guess and returns its answer, or null when it is not ready to be submitted.</summary>
    public virtual PWCodeBreakerValidationResult? SubmitDecoderSequence() => CanSubmitDecoderSequence() ? DoSubmitDecoderSequence() : null;

    public virtual bool CanSubmitDecoderSequence() => _decoderSequence.IsFull();

    public virtual void ResetDecoderSequence() => _decoderSequence.Reset();

    // The order of the draws is part of the rules: a seed must give the same puzzle in every version.
    protected override bool DoConfigure(Action? argOnConfigured)
    {
        // Comes first because a random offer is built from the solution, and the guess row takes
        // its length from it.
        MakeSolution();
        OfferCodes();
        _decoderSequence = new((uint)GetSolutionLength());
        return true;
    }

    protected virtual void DoAddCodeToDecoderSequence(int argIndexToInsert, TCode argCodeToAdd) =>
        _decoderSequence.ReplaceAtIndex(argIndexToInsert, argCodeToAdd);

    protected virtual void DoRemoveCodeFromDecoderSequence(int argIndexToRemove) => _decoderSequence.ReplaceAtIndex(argIndexToRemove, null);

    protected virtual PWCodeBreakerValidationResult DoSubmitDecoderSequence()
    {
        var result = ValidateAttempt();
        // The copy is needed because the same row is cleared next. The copying constructor counts
        // every slot as filled, so it relies on CanSubmitDecoderSequence having let only a full
        // row through.
        _submittedSequences.Add(new(new(_decoderSequence), result));
        ResetDecoderSequence();
        return result;
    }

    /// <summary>
    /// A wrong guess can rearrange the working solution, so judging the same guess twice may give
    /// two different answers.
    /// </summary>
    protected virtual PWCodeBreakerValidationResult ValidateAttempt() => _solutionSequence.ValidateAttempt(_decoderSequence);

    private void MakeSolution()
    {
        // A Premade style without a premade solution falls through to a random draw.
        if (Config is { SolutionStyle: PWCodeBreakerSequenceStyles.Premade, PremadeSolution: { } premade })
        {
            _solutionSequence.Initialize(premade, _rng);
        }
        else
        {
            _solutionSequence.Initialize(Config.SolutionConfig, _rng);
        }
    }

    private void OfferCodes()
    {
        if (Config is { CodeMakerStyle: PWCodeBreakerSequenceStyles.Premade, PremadeCodeMaker: { } premade })
        {
            _codeMakerSequence.Initialize(premade);
        }
        else
        {
            // The number of slots is drawn before Initialize runs, right after any draws made for
            // the solution.
            _codeMakerSequence.Initialize(_solutionSequence, Config.CodeMakerSlotsRange.GetRandomValue(_rng), _rng);
        }
    }
}
