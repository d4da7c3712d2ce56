/*
 * Copies the state of the chosen month and day from the challenge's data into the machine's parts.
 * RefreshView does the whole of it in four steps: the header with its progress tube, the grid, the
 * footer and the selection frame. The steps read _selectedMonth and _selectedDay, so both must be
 * set first. The footer step also runs alone when just the day changes.
 */
using static Foxglove.Art.ProfessorsChallenges;

namespace Foxglove;

// What the machine shows for the chosen month and day.
public sealed partial class FGProfessorsChallengeUI
{
    /// <summary>The last cell of the fifth row, which even the shortest month shows.</summary>
    private const int MIN_CELLS_TO_SHOW = 34;

    /// <summary>
    /// Counted from 0, so January, month 1, is at index 0.
    /// </summary>
    private static readonly string[] MONTH_NAMES =
    [
        Strings.MonthName1, Strings.MonthName2, Strings.MonthName3, Strings.MonthName4, Strings.MonthName5, Strings.MonthName6,
        Strings.MonthName7, Strings.MonthName8, Strings.MonthName9, Strings.MonthName10, Strings.MonthName11, Strings.MonthName12,
    ];

    private readonly Sprite _inactiveCellBG = DayBlank;
    private readonly Sprite _lockedCellBG = DayLocked;
    private readonly Color _lockedCellTextColor = Color.FromHex("#9CBAB4");
    private readonly Color _activeCellColor = Palette.DarkWalnut;

    // Both in the order of CinderDailyChallengeStatus.
    private readonly Sprite[] _activeCellBackgrounds = [DayUntried, DayAttempted, DaySolved, DaySolvedOnTheDay];
    /// <summary>
    /// Indexed by the status as a number, so a new status needs an entry both here and in the
    /// backgrounds, or ShowDay would run past the end.
    /// </summary>
    private readonly Sprite[] _cogImages = [CogUntried, CogAttempted, CogSolved, CogSolvedOnTheDay];

    private int DaysInMonth => DateTime.DaysInMonth(_selectedMonth.Year, _selectedMonth.Month);

    /// <summary>
    /// The column of the month's first day, from 0 for Sunday to 6 for Saturday. It holds only
    /// because _selectedMonth is itself the first of the month.
    /// </summary>
    private int FirstDayCell => (int)_selectedMonth.DayOfWeek;

    /// <summary>The key of the words for a status.</summary>
    public static string GetLocalizedStatus(CinderDailyChallengeStatus argStatus) => argStatus switch
    {
        CinderDailyChallengeStatus.Attempted => Strings.DailyChallengeStateAttempted,
        CinderDailyChallengeStatus.Completed or CinderDailyChallengeStatus.CompletedOnDate => Strings.DailyChallengeStateCompleted,
        _ => Strings.DailyChallengeStateIncomplete,
    };

    /// <summary>
    /// The chosen day must lie in the chosen month, because the frame's cell is worked out from the
    /// month's first cell and the day's number.
    /// </summary>
    public void RefreshView()
    {
        RefreshHeaderView();
        RefreshCalendarCells();
        RefreshFooterView();
        MoveSelectionFrameToDay(_selectedDay);
    }

    private void RefreshHeaderView()
    {
        _monthLabel.SetLocalizationKey(MONTH_NAMES[_selectedMonth.Month - 1]);
        _previousMonthButton.Interactable = CanMoveToPreviousMonth();
        _nextMonthButton.Interactable = CanMoveToNextButtonPressed();
        // The cast keeps the fraction: 15 days solved out of 30 give 0.5, where whole-number
        // division would give 0.
        _progressFill.Value = Challenges.ChallengeArchive.GetNumCompletedForMonth(_selectedMonth) / (float)DaysInMonth;

        var met = Challenges.GetNumMilestonesMetInMonth(_selectedMonth);
        // The milestones that have been met are taken from the front: if two are met, lamps 0 and
        // 1 are lit and the others stay dark.
        foreach (var (index, days) in Challenges.GetMilestoneDaysForMonth(_selectedMonth)!.Index())
        {
            _progressLightsOn[index].SceneObject.SetActive(index < met);
            _progressLightsOff[index].SceneObject.SetActive(index >= met);
            _milestoneLabels[index].Text = CinderPlayerFormat.Number(days);
            PlaceOnProgressBar(days, _progressLightsOn[index], _progressLightsOff[index], _milestoneLabels[index]);
        }
    }

    /// <summary>
    /// Uses the same scale as the tube's filling, so the filling reaches a lamp when that many days
    /// are solved. Milestone 7 in a month of 28 days is anchored at 0.25. Clearing the offset
    /// afterwards sets the part right on its anchor.
    /// </summary>
    private void PlaceOnProgressBar(int argDays, params ReadOnlySpan<Component> argParts)
    {
        foreach (var part in argParts)
        {
            part.Transform.AnchorMin = part.Transform.AnchorMax = new Vector2(argDays / (float)DaysInMonth, 0.5f);
            part.At(0, 0);
        }
    }

    /// <summary>
    /// Finds the last day's cell and completes its week. Thirty days from a Wednesday end in cell 3
    /// + 30 - 1 = 32, and 32 - 4 + 6 = 34 closes the fifth row. Thirty-one days from a Friday end
    /// in cell 35, and 35 - 0 + 6 = 41 needs the sixth. Twenty-eight days from a Sunday end in cell
    /// 27, so the minimum adds a blank fifth row.
    /// </summary>
    private void RefreshCalendarCells()
    {
        var lastDayCell = FirstDayCell + DaysInMonth - 1;
        var closingSaturday = lastDayCell - (lastDayCell % DAYS_IN_WEEK) + (int)DayOfWeek.Saturday;
        var lastShown = Math.Max(closingSaturday, MIN_CELLS_TO_SHOW);
        _gearsBehindLastRow.SceneObject.SetActive(lastShown == MIN_CELLS_TO_SHOW);
        foreach (var (index, cell) in _calendarCells.Index())
        {
            cell.SceneObject.SetActive(index <= lastShown);
            if (index >= FirstDayCell && index <= lastDayCell)
            {
                ShowDay(cell, _selectedMonth.AddDays(index - FirstDayCell));
            }
            else
            {
                cell.SetBackground(_inactiveCellBG);
                cell.ShowInactiveView();
                // Cells are reused from month to month, so a blank one has to lose the callback of
                // the day it showed before.
                cell.SetCallback(null);
            }
        }
    }

    private void ShowDay(FGProfessorsChallengeCalendarCell argCell, DateTime argDay)
    {
        var isPlayable = Challenges.CanPlayDay(argDay);
        // No record is created for a day that has none, so looking through the calendar leaves the
        // archive as it was.
        var status = (int)Challenges.GetStatusForRecord(argDay, argCreate: false);
        argCell.ShowActiveView();
        argCell.SetDayInformation(argDay.Day - 1);
        argCell.SetBackground(isPlayable ? _activeCellBackgrounds[status] : _lockedCellBG);
        argCell.ShowLocked(!isPlayable);
        argCell.SetCogImage(_cogImages[status]);
        argCell.SetFontColor(isPlayable ? _activeCellColor : _lockedCellTextColor);
        // A locked day gets no callback, which also makes its key unpressable.
        argCell.SetCallback(isPlayable ? OnCalendarCellClicked : null);
    }

    private void RefreshFooterView()
    {
        var status = Challenges.GetStatusForRecord(_selectedDay, argCreate: false);
        _selectedDayHeaderLabel.SetLocalizationKey(Strings.DailyChallengePuzzleNumber, CinderPlayerFormat.Number(_selectedDay.Day));
        _selectedDayStatusLabel.SetLocalizationKey(GetLocalizedStatus(status));
        FGUIManager.ApplySpriteToLateBindedImage(_selectedDayStatusCog, _cogImages[(int)status]);
        // Gives the image the size of the cog just set, so a cog of another size isn't stretched
        // to fit the last one.
        _selectedDayStatusCog.UIImage.SetNativeSize();
    }

    /// <summary>
    /// The frame becomes a child of the day's cell and fills it, so it needs no coordinates. In a
    /// month that begins on a Wednesday, day 10 is in cell 3 + 10 - 1 = 12.
    /// </summary>
    private void MoveSelectionFrameToDay(DateTime argDay) =>
        _activeSelectionFrame.Under(_calendarCells[FirstDayCell + argDay.Day - 1]).Stretch();
}
