/*
 * Runs the calendar machine's movements as batches, whose steps go together, and sequences, whose
 * steps follow one another. Run keeps the current process in _animationProcess, and the screen's
 * input handlers ask IsAnimationInProgress before they act. In the day and month changes, flaps or
 * doors close first, a callback step refreshes what is behind them, and then they open.
 * CancelCurrentAnimation jumps to the end of all this and refreshes the view itself.
 */
namespace Foxglove;

// The order in which the machine's parts move, and what is heard meanwhile.
public sealed partial class FGProfessorsChallengeUI
{
    private const float GATE_VOLUME = 0.8f;

    private CinderBulkProcess? _animationProcess;

    private static FGProfessorsChallengeAudioClips? Clips => FGAudioManager.Instance.ProfessorsChallengeClips;

    /// <summary>
    /// The field alone doesn't tell, because a month change has no end callback and leaves its
    /// finished process there. IsDone decides in that case.
    /// </summary>
    public bool IsAnimationInProgress() => _animationProcess is { IsDone: false };

    /// <summary>Starts the way in. The tweener is for the view stack, whose push ends with it.</summary>
    public CinderEngineClipTweener DoIntroAnimation()
    {
        var arrival = Tween(AnimationPieces.MainAnimator, AnimationPieces.MenuIntroClip);
        // The arrival tweener is a step of the batch and is also returned, so the view stack and
        // the batch follow the same movement.
        Run(new CinderBatchProcess(OnBatchProcessEnded, arrival, UncoverMonth(), UncoverDay(), SpinGears()));
        AnimationPieces.PlaySteam();
        PlayGateSounds(Clips?.GateOpen);
        return arrival;
    }

    /// <summary>Starts the way out. The tweener is for the view stack, whose pop ends with it.</summary>
    public CinderEngineClipTweener DoOutroAnimation()
    {
        var departure = Tween(AnimationPieces.MainAnimator, AnimationPieces.MenuOutroClip);
        Run(new CinderBatchProcess(OnBatchProcessEnded, departure, SpinGears()));
        PlayGate(Clips?.GateClose);
        return departure;
    }

    /// <summary>Puts every moving part where it was going, at once and in silence.</summary>
    public void CancelCurrentAnimation()
    {
        if (_animationProcess is { } process)
        {
            _animationProcess = null;
            Cancel(process);

            // The step that changes what is behind the flaps may not have had its turn.
            RefreshView();
        }
    }

    /// <summary>
    /// Tweeners jump to their end without calling back, and a bulk process ends its steps before it
    /// is marked done and removed. Steps of other kinds are passed over. The steps are ended in
    /// array order, which matters where one animator has two of them: the door's closing is ended
    /// first and its opening after it, so the door is left open.
    /// </summary>
    private static void Cancel(ICinderAwaitable? argStep)
    {
        if (argStep is CinderTweener tweener)
        {
            tweener.EndTween(argTweenToEnd: true, argCallCB: false);
        }
        else if (argStep is CinderBulkProcess process)
        {
            Array.ForEach(process.Processes ?? [], Cancel);
            process.IsDone = true;
            CinderProcessesManager.Instance.Remove(process);
        }
    }

    /// <summary>
    /// The duration is the clip's own length, so it plays at its natural speed.
    /// </summary>
    private static CinderEngineClipTweener Tween(ClipPlayer argAnimator, Clip argClip) => new(argAnimator, argClip, argClip.Length);

    private static void PlayGate(AudioClip? argGate) => UISounds.Play(argGate, GATE_VOLUME);

    private static void PlayGateSounds(AudioClip? argGate)
    {
        UISounds.Play(Clips?.GearsTurning);
        PlayGate(argGate);
    }

    /// <summary>
    /// Only the footer is refreshed behind the flap, because the month and its cells stay as they
    /// are. The caller has already moved the selection frame.
    /// </summary>
    private void DoDayChangeAnimation()
    {
        Run(new CinderSequentialProcess(OnBatchProcessEnded, CoverDay(), new CinderCallbackProcess(RefreshFooterView), UncoverDay()));
        // Started beside the sequence and not as a step of it, so IsAnimationInProgress doesn't
        // wait for these gears.
        SpinGears().DoStart();
        AnimationPieces.PlaySteam();
        UISounds.Play(Clips?.GearsTurning);
    }

    /// <summary>
    /// The caller must have set the new month and day already, since RefreshView reads them halfway
    /// through. The gate's opening sound hangs on the end of the closing batch, so it is heard as
    /// the doors turn back.
    /// </summary>
    private void DoMonthChangeAnimation(ClipPlayer argWheel)
    {
        var pieces = AnimationPieces;
        var closing = new CinderBatchProcess(
            _ => PlayGateSounds(Clips?.GateOpen),
            Tween(pieces.DoorAnimator, pieces.DoorClosingClip),
            Tween(argWheel, pieces.MonthTransitionClip),
            SpinGears(),
            CoverMonth(),
            CoverDay());
        var opening = new CinderBatchProcess(null, Tween(pieces.DoorAnimator, pieces.DoorOpeningClip), SpinGears(), UncoverMonth(), UncoverDay());

        Run(new CinderSequentialProcess(null, closing, new CinderCallbackProcess(RefreshView), opening));
        pieces.PlaySteam();
        PlayGateSounds(Clips?.GateClose);
    }

    /// <summary>
    /// The field is set before the start, so that a process which ends at once still finds itself
    /// there and can clear it.
    /// </summary>
    private void Run(CinderBulkProcess argProcess)
    {
        _animationProcess = argProcess;
        argProcess.DoStart();
    }

    /// <summary>
    /// The comparison keeps a process that has been replaced from clearing its successor.
    /// </summary>
    private void OnBatchProcessEnded(ICinderProcess argProcess)
    {
        if (argProcess == _animationProcess)
        {
            _animationProcess = null;
        }
    }

    private CinderEngineClipTweener SpinGears() => Tween(AnimationPieces.GearsAnimator, AnimationPieces.GearsSpinClip);

    private CinderEngineClipTweener CoverMonth() => Tween(AnimationPieces.MonthNameAnimator, AnimationPieces.MonthNameFlipIntroClip);

    private CinderEngineClipTweener UncoverMonth() => Tween(AnimationPieces.MonthNameAnimator, AnimationPieces.MonthNameFlipOutroClip);

    private CinderEngineClipTweener CoverDay() => Tween(AnimationPieces.PuzzleInfoAnimator, AnimationPieces.PuzzleInfoIntroClip);

    private CinderEngineClipTweener UncoverDay() => Tween(AnimationPieces.PuzzleInfoAnimator, AnimationPieces.PuzzleInfoOutroClip);
}
