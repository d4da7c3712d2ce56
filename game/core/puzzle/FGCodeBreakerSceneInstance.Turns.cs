namespace Foxglove;

// A turn: the guess is submitted and answered, and the puzzle is won, lost or goes on.
public sealed partial class FGCodeBreakerSceneInstance
{
    private const float RESHUFFLE_SECONDS = 1f;

    /// <summary>What the submit button does.</summary>
    public void TakeTurn()
    {
        // The counter counts before it reports, so a row that would be refused must not reach it.
        if (!CanSubmitDecoderSequence())
        {
            return;
        }

        if (_turnsTracker is null)
        {
            OnTurnTaken();
        }
        else
        {
            _turnsTracker.MakeMove();
        }
    }

    public override PWCodeBreakerValidationResult? SubmitDecoderSequence()
    {
        var (scrollPosition, scrollSize) = (_screen.GetCurrScrollPos(), _screen.GetCurrScrollSize());
        if (base.SubmitDecoderSequence() is not { } result)
        {
            return null;
        }

        // The list grows at the top. It is first held where it was, so that the new row is seen to scroll in.
        _screen.RefreshCells();
        _screen.SetScrollPos(scrollPosition + (_screen.GetCurrScrollSize() - scrollSize));
        _screen.ScrollToTop(true);
        return result;
    }

    private void OnTurnTaken() => OnTurnTaken((uint)GetNumSolutionsSubmitted());

    private void OnTurnTaken(uint argTurn)
    {
        if (OnSequenceSubmitted() is not { } result)
        {
            return;
        }

        if (_turnsTracker is not null)
        {
            _screen.SetDisplayMovesCount(_turnsTracker.MovesRemaining);
        }

        if (result.IsSequenceCorrect)
        {
            Audio.PlaySound(FGAudioCategory.BGM, Audio.InGameClips?.CorrectCodeSubmitted);
            OnWin();
        }
        else if (argTurn == _turnsTracker?.TargetMoves)
        {
            OnLose();
        }
        else if (ShuffleTruffleActivated && !ShuffleTruffleUsed && CanBeRearranged(_submittedSequences[^1].SubmittedSequence))
        {
            ShuffleTruffleUsed = true;
            ReshuffleLastSubmittedSequence();
        }
        else
        {
            Audio.PlaySound(FGAudioCategory.BGM, Audio.InGameClips?.IncorrectCodeSequence);
        }
    }

    private PWCodeBreakerValidationResult? OnSequenceSubmitted()
    {
        var result = SubmitDecoderSequence();
        if (result is not null)
        {
            _screen.ShowSubmitSequenceButton(false);
            SetLockerSlotInteraction();
        }

        return result;
    }

    /// <summary>
    /// Whether some order of a guess's movable tools makes a row that is neither the guess nor the solution. It draws
    /// nothing to find out.
    /// </summary>
    private bool CanBeRearranged(PWCodeBreakerDecoderSequence<FGCodeBreakerCode> argGuess) => argGuess.Sequence[FirstMovableSlot..] switch
    {
        [] => false,
        var tools when tools.ContainsOnly(tools[0]) => false,
        [var first, var second] => !_solutionSequence.IsMatch(_solutionSequence.Sequence, [.. argGuess.Sequence[..FirstMovableSlot], second, first]),

        // Three or more tools that are not all alike have at least three orders.
        _ => true,
    };

    /// <summary>Replaces the last guess by another order of its tools, with that order's answer. It costs no move.</summary>
    private void ReshuffleLastSubmittedSequence()
    {
        var last = _submittedSequences[^1].SubmittedSequence;
        var attempt = new PWCodeBreakerDecoderSequence<FGCodeBreakerCode>(last);

        // The given tool belongs to the first slot of every row, this one included.
        var movable = new ArraySegment<FGCodeBreakerCode?>(attempt.Sequence, FirstMovableSlot, attempt.Capactiy - FirstMovableSlot);
        do
        {
            movable.Shuffle(_rng);
        }
        while (attempt.IsMatch(last) || attempt.IsMatch(_solutionSequence));

        _submittedSequences.RemoveAt(_submittedSequences.Count - 1);
        var pair = new PWCodeBreakerSubmittedPair<FGCodeBreakerCode>(attempt, _solutionSequence.Validate(attempt));
        _screen.AnimateSolutionBarEvidenceIn(pair, _submittedSequences.Count, RESHUFFLE_SECONDS / attempt.Count);
        _submittedSequences.Add(pair);

        _infoUI?.ConfigureViewForShuffleTruffles();
        ShowInfoCard(RESHUFFLE_SECONDS);
    }
}
