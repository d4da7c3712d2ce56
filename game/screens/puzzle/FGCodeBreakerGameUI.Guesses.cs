/*
 * Feeds the recycling list that shows the guesses. When the list asks for a cell, GetCellView
 * takes a bar, turns the index into a row through Mirror, and lets Fill draw that row as empty, in
 * the making or submitted. The puzzle holds the guesses, so a change reaches the bars through
 * RefreshCells or through the methods that alter the latest bar in place, which do nothing while
 * that bar is out of sight. InitWithLogic must run first, because filling a bar reads
 * _puzzleLogic.
 */
using System.Collections;

namespace Foxglove;

// The pile of guesses. Rows count up from the first attempt at the bottom, and the list's indices down from the top.
public sealed partial class FGCodeBreakerGameUI : IListSource
{
    private const int NO_SLOT = -1;

    private readonly Template<EvidenceSolutionBar> _solutionBarPrefab = new(EvidenceSolutionBar.Build);
    /// <summary>
    /// One past the highest row whose results have been stamped. It only rises, so an old answer
    /// that scrolls back into view is not stamped again.
    /// </summary>
    private int _answersStamped;

    /// <summary>
    /// Rows count from 0, so the number of guesses submitted is also the row being built: after 3
    /// guesses, rows 0 to 2 are answered and row 3 is in hand.
    /// </summary>
    private int RowInHand => _puzzleLogic.GetNumSolutionsSubmitted();

    /// <summary>
    /// Rounded up, so that a bar only partly in view counts too: a view 4.2 bars high needs 5.
    /// </summary>
    public int GetMinNumberOfCellsToFillScroll() => (int)MathF.Ceiling(_submittedSolutionsScrollRect.ViewSize / EvidenceSolutionBar.HEIGHT);

    /// <summary>
    /// The added one is the row in hand. A short history is padded with empty rows: if 5 fill the
    /// view, 2 guesses give 5 cells and 7 guesses give 8.
    /// </summary>
    public int GetNumberOfCells(RecyclingList argList) => Math.Max(GetMinNumberOfCellsToFillScroll(), RowInHand + 1);

    public float GetCellViewSize(RecyclingList argList, int argDataIndex) => EvidenceSolutionBar.HEIGHT;

    public ListCell GetCellView(RecyclingList argList, int argDataIndex)
    {
        // The list may hand back a bar that last showed another row, so its callbacks and contents
        // are set on every request.
        var bar = argList.GetCellView(_solutionBarPrefab);
        bar.Initialize(_puzzleLogic.GetSolutionLength(), _puzzleLogic.RemoveCodeFromDecoderSequence, null);
        bar.SetOnHintButtonPressedCB(_puzzleLogic.OnHintButtonPressed);

        var row = Mirror(argDataIndex);
        Fill(bar, row);
        if (_puzzleLogic.Config.LightsOutModeOn)
        {
            Darken(bar, row);
        }

        return bar;
    }

    /// <summary>A row's bar, while it is in sight.</summary>
    public EvidenceSolutionBar? GetSolutionBar(int argRow) =>
        _submittedSolutionsScrollRect.GetActiveCellView<EvidenceSolutionBar>(Mirror(argRow) - _submittedSolutionsScrollRect.StartDataIndex);

    public EvidenceSolutionBar? GetLatestSolutionBar() => GetSolutionBar(RowInHand);

    public void InsertEvidenceInLatestSolutionBar(int argIndex, FGCodeBreakerCode argCode) => GetLatestSolutionBar()?.SetEvidence(argIndex, argCode, true);

    public void RemoveEvidenceInLatestSolutionBar(int argIndex) => GetLatestSolutionBar()?.RemoveEvidence(argIndex);

    public void ShowSelectedIndexInLatestSolution(int argIndex) => Mark(GetLatestSolutionBar(), argIndex);

    /// <summary>Shows that the tool in a slot of the row being built stays where it is.</summary>
    public void ShakeEvidenceInLatestSolutionBar(int argIndex) => GetLatestSolutionBar()?.ShakeEvidence(argIndex);

    /// <summary>Shows a guess in place of one that has just been taken out of the history.</summary>
    public void AnimateSolutionBarEvidenceIn(PWCodeBreakerSubmittedPair<FGCodeBreakerCode> argPair, int argSubmissionIndex, float argSecondsPerPiece)
    {
        var (rank, opensBand) = BandOf(argSubmissionIndex);
        GetLatestSolutionBar()?.AnimateInSubmittedSolution(argSubmissionIndex, argPair, rank, opensBand, argSecondsPerPiece);
    }

    public float GetCurrScrollPos() => _submittedSolutionsScrollRect.ScrollPosition;

    public float GetCurrScrollSize() => _submittedSolutionsScrollRect.ScrollSize;

    public void RefreshCells() => _submittedSolutionsScrollRect.ReloadData();

    /// <summary>
    /// Row 0 has the list's last index, so this brings the first attempt into view.
    /// </summary>
    public void SnapToBottom() => SetScrollPos(_submittedSolutionsScrollRect.GetScrollPositionForDataIndex(Mirror(0)));

    public void SetScrollPos(float argPosition)
    {
        // A glide still under way could carry the list off the position set next.
        _submittedSolutionsScrollRect.StopGlide();
        _submittedSolutionsScrollRect.ScrollPosition = argPosition;
    }

    public void ScrollToTop(bool argAnimate)
    {
        if (argAnimate)
        {
            FGGM.Instance.StartCinderCoroutine(ScrollToTopCo());
        }
        else
        {
            SetScrollPos(0);
        }
    }

    private static void Mark(EvidenceSolutionBar? argBar, int argSlot)
    {
        if (argSlot == NO_SLOT)
        {
            argBar?.HideActiveSelection();
        }
        else
        {
            argBar?.ShowActiveSelection(argSlot);
        }
    }

    private IEnumerator ScrollToTopCo()
    {
        yield return CinderWaitForFrames.Wait(2);
        // The coroutine runs on the game manager and not on this screen, so the screen may be gone
        // by the time the two frames have passed.
        if (IsAlive)
        {
            _submittedSolutionsScrollRect.JumpToDataIndexWithDefaults(0);
        }
    }

    /// <summary>Turns a row into its index in the list as it now stands, or an index into its row.</summary>
    private int Mirror(int argRowOrIndex) => _submittedSolutionsScrollRect.Count - 1 - argRowOrIndex;

    private (FGCodeBreakerRanks.FGResultRank Rank, bool OpensBand) BandOf(int argRow)
    {
        // Ranks go by attempts, which count from 1, so row 0 is attempt 1. If a rank's fewest
        // moves are 4, row 3 is the one that opens its band.
        var (ranks, attempt) = (_puzzleLogic.Config.Ranks, (uint)argRow + 1);
        var rank = ranks.GetRank(attempt);
        return (rank, attempt == ranks.GetMinMovesForRank(rank));
    }

    private void Fill(EvidenceSolutionBar argBar, int argRow)
    {
        var (rank, opensBand) = BandOf(argRow);
        if (argRow > RowInHand)
        {
            argBar.ConfigureEmpty(argRow, rank, opensBand);
        }
        else if (argRow == RowInHand)
        {
            argBar.ConfigureForCodeBreaker(argRow, _puzzleLogic.GetCurrentDecoderSequence(), rank, opensBand);
            Mark(argBar, _puzzleLogic.ActiveEvidenceIndex);
        }
        else
        {
            argBar.ConfigureForSubmittedSolution(argRow, _puzzleLogic.GetSubmittedSequence(argRow), rank, opensBand);
            if (argRow >= _answersStamped)
            {
                _answersStamped = argRow + 1;
                argBar.StampResults();
            }
        }
    }

    /// <summary>Half a screenful of answers stays lit. Older ones sink into the dark, a step with each guess.</summary>
    private void Darken(EvidenceSolutionBar argBar, int argRow)
    {
        var litRows = GetMinNumberOfCellsToFillScroll() / 2;
        // With 6 bars to a view, 3 rows below the one in hand stay lit. When row 7 is in hand, row
        // 4 has depth 0 and is lit, row 3 has depth 1 and darkens by 2 / 4.5, about 0.44, and row
        // 0 reaches 5 / 4.5, held to 1. Lit rows are set as well, which clears the dark from a
        // reused bar.
        var depth = RowInHand - litRows - argRow;
        argBar.SetLightsOutVisuals(depth > 0, depth > 0 ? Scalar.Clamp01((depth + 1) / (1.5f * litRows)) : 0);
        if (depth > 0)
        {
            _lightsOutParticles.SceneObject.SetActive(true);
        }
    }
}
