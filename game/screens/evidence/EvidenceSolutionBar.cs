/*
 * Fills a guess's row for one of three states: still to come, in hand, or submitted with its
 * answer. ConfigureEmpty, ConfigureForCodeBreaker and ConfigureForSubmittedSolution all go through
 * ConfigureForSequence, which sets texts, tools and colours and then has Bind lay the row out.
 * Initialize must come first, since the layout depends on the number of active slots. The
 * selection marker and the darkness are governed by their own methods, and ConfigureForSequence
 * leaves both as they are.
 */
using static Foxglove.FGCodeBreakerRanks;
using Guess = Puzzlewright.PWCodeBreakerDecoderSequence<Foxglove.FGCodeBreakerCode>;
using SubmittedGuess = Puzzlewright.PWCodeBreakerSubmittedPair<Foxglove.FGCodeBreakerCode>;

namespace Foxglove;

/// <summary>One guess with its answer, on the spine of a book that is bound in the colour of the rank it would earn.</summary>
public sealed partial class EvidenceSolutionBar : EvidenceBar
{
    public const string BLANK_TEXT_STRING = "-";

    private const float SECONDS_BETWEEN_STAMPS = 0.14f;

    private Action? _onHintButtonPressed;

    public override void Initialize(int argActiveCount, EvidenceContainer.OnEvidenceSelected? argOnSelected, FGCodeBreakerCode?[]? argStartingCodes)
    {
        base.Initialize(argActiveCount, argOnSelected, argStartingCodes);
        HideActiveSelection();
    }

    /// <summary>
    /// The attempt index counts from zero and is shown one higher, so 0 reads as 1; without labels
    /// a dash stands in its place.
    /// </summary>
    public void ConfigureForSequence(int argAttemptIndex, Guess? argSequence, bool argShowLabels, bool argCanInteract, FGResultRank argRank, bool argShowRank)
    {
        _solutionAttemptIndexLabel.Text = argShowLabels ? Digits(argAttemptIndex + 1) : BLANK_TEXT_STRING;
        _wrongPositionCountLabel.ShowActiveState(argShowLabels);
        _correctPositionCountLabel.ShowActiveState(argShowLabels);

        // The old tools go first, so a null sequence leaves an empty row instead of the previous
        // guess.
        Clear();
        SetEvidence(argSequence?.Sequence, false);
        SetEvidenceBarInteraction(argCanInteract);

        // Labels outrank touch: a row with labels is faced as submitted whatever argCanInteract
        // says. Without labels, a row that can be touched is in hand, and one that cannot is still
        // to come.
        var look = argShowLabels ? GuessLook.Submitted : argCanInteract ? GuessLook.InHand : GuessLook.ToCome;
        _rankLabel.Text = GetStringForRank(argRank);
        _rankFill.Color = GetActiveRankColor(argRank);
        _barBackground.Color = look == GuessLook.ToCome ? GetInactiveRankColor(argRank) : _rankFill.Color;
        Bind(argAttemptIndex, look, argShowRank);
    }

    public void ConfigureEmpty(int argAttemptIndex, FGResultRank argRank, bool argShowRank) =>
        ConfigureForSequence(argAttemptIndex, null, argShowLabels: false, argCanInteract: false, argRank, argShowRank);

    public void ConfigureForCodeBreaker(int argAttemptIndex, Guess argSequence, FGResultRank argRank, bool argShowRank)
    {
        ConfigureForSequence(argAttemptIndex, argSequence, argShowLabels: false, argCanInteract: true, argRank, argShowRank);
        ShowActiveSelection(0);
    }

    public void ConfigureForSubmittedSolution(int argAttemptIndex, SubmittedGuess argPair, FGResultRank argRank, bool argShowRank)
    {
        ConfigureForSequence(argAttemptIndex, argPair.SubmittedSequence, argShowLabels: true, argCanInteract: false, argRank, argShowRank);
        SetSolutionResults(argPair.Result);
    }

    /// <summary>
    /// Sets the finished row first, then deals the same tools again with animation, so texts,
    /// colours and layout are already right while the pieces arrive.
    /// </summary>
    public void AnimateInSubmittedSolution(int argAttemptIndex, SubmittedGuess argPair, FGResultRank argRank, bool argShowRank, float argSecondsPerPiece)
    {
        ConfigureForSubmittedSolution(argAttemptIndex, argPair, argRank, argShowRank);
        SetEvidence(argPair.SubmittedSequence.Sequence, true, null, argSecondsPerPiece);
        // Waits for one piece's time per slot: four slots at 0.2 seconds bring the first counter
        // down at 0.8 and the second at 0.94.
        StampResults(argSecondsPerPiece * GetNumActiveContainers());
    }

    /// <summary>
    /// Writes the numbers, lights both counters and stops touch. The facing and the attempt number
    /// stay as ConfigureForSequence left them.
    /// </summary>
    public void SetSolutionResults(PWCodeBreakerValidationResult argResult)
    {
        SetEvidenceBarInteraction(false);
        _wrongPositionCountLabel.SetSolutionNumberText(Digits(argResult.NumWrongPosition));
        _correctPositionCountLabel.SetSolutionNumberText(Digits(argResult.NumCorrectPositions));
    }

    /// <summary>Brings the counters down one after the other, for an answer that is news.</summary>
    public void StampResults(float argDelay = 0)
    {
        // Stamp samples the start of its clip at once, so a counter is invisible during its delay
        // rather than showing the answer early.
        _correctPositionCountLabel.Stamp(argDelay);
        _wrongPositionCountLabel.Stamp(argDelay + SECONDS_BETWEEN_STAMPS);
    }

    /// <summary>
    /// An index outside the row is brought to the nearest slot: with four slots, 9 selects the last
    /// and -1 the first. A row without slots hides the marker.
    /// </summary>
    public void ShowActiveSelection(int argIndex)
    {
        var slots = _activeEvidenceContainers;
        _currentSelectionIcon.Show(slots.Length > 0);
        if (slots.Length > 0)
        {
            // Makes the marker a child of the slot, centred, and puts it first among the children
            // so that it lies behind the slot's other parts.
            _currentSelectionIcon.Under(slots[Math.Clamp(argIndex, 0, slots.Length - 1)]).At(0, 0).Transform.SiblingIndex = 0;
        }
    }

    public void HideActiveSelection() => _currentSelectionIcon.Show(false);

    public void SetLightsOutVisuals(bool argShow, float argAlpha) => _lightsOutView.Tinted(Color.Black.WithAlpha(argAlpha)).SceneObject.SetActive(argShow);

    public void SetOnHintButtonPressedCB(Action? argOnPressed) => _onHintButtonPressed = argOnPressed;

    /// <summary>
    /// The button is tied to this method once, in Compose, so the callback can be replaced or set
    /// to null without touching the button.
    /// </summary>
    public void OnHintButtonPressed() => _onHintButtonPressed?.Invoke();

    private static string Digits(int argNumber) => CinderPlayerFormat.Number(argNumber);
}
