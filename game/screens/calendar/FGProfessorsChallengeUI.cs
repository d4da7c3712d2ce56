/*
 * Keeps the chosen month and day and turns input into changes of them. A caller uses Init to
 * choose the day before the calendar is shown, and SetBackground and SetCharacter to dress the
 * room. Month buttons, swipes and day keys then update the two dates first and start an animation
 * after that, which refreshes the display while it is covered. When the view has been popped, the
 * picture and the character are let go and the dismissal callback is called.
 */
using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>
/// The daily challenge's calendar, which is one of Hugh's machines. It shows a month, lets the player choose a day and
/// starts that day's puzzle. It only reads the archive, and takes no input while any of its parts is moving.
/// </summary>
public sealed partial class FGProfessorsChallengeUI : CinderPresentableUI, IDragHandler
{
    private CinderRigSkeletonAnimationController? _character;
    /// <summary>
    /// Kept at the first of the month: the grid counts its days from here, and AddMonths then lands
    /// on the first of the neighbouring month too.
    /// </summary>
    private DateTime _selectedMonth;
    private DateTime _selectedDay;
    private Action? _onDismissed;

    private static FGProfessorsChallenges Challenges => FGDataManager.Instance.ProfessorsChallenges;

    /// <summary>Opens on the latest day that is still to be solved.</summary>
    public void Init() => Init(Challenges.GetBestAvailableDate());

    public void Init(DateTime argStartingDay)
    {
        // The time of day is dropped, because OnCalendarCellClicked compares this with whole days.
        _selectedDay = argStartingDay.Date;
        _selectedMonth = _selectedDay.GetFirstDayOfMonth();
        RefreshView();
    }

    public void SetBackground(Texture? argTexture) => _backgroundImage.Texture = argTexture;

    public void SetCharacter(Template? argRig)
    {
        // If no character comes of the rig, the container stays as it was.
        if (FGCharacterLoaderHelper.InstantiateCharacter(argRig) is { } character)
        {
            _character = character;
            character.Transform.SetParent(_characterContainer);
            character.FlipSkeletonX(true);
            character.PlayDefault();
        }
    }

    public void SetOnDismissedCallback(Action? argOnDismissed) => _onDismissed = argOnDismissed;

    /// <summary>
    /// The first day of the neighbouring month answers for the whole of it.
    /// </summary>
    public bool CanMoveToPreviousMonth() => Challenges.CanPlayDay(_selectedMonth.AddMonths(-1));

    public bool CanMoveToNextButtonPressed() => Challenges.CanPlayDay(_selectedMonth.AddMonths(1));

    public void OnDrag(PointerEvent argEvent) => PageSwipe.Follow(argEvent, OnPreviousButtonPressed, OnNextButtonPressed);

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        _darknessView.SetActive(false);
        MenuAnalytics.LogOpened("ProfessorsChallenge");
    }

    public override void ViewWillBePopped()
    {
        base.ViewWillBePopped();
        // The darkness is hidden while the calendar stands open, as ViewWasPushed does, and has to
        // be back before the way out is played.
        _darknessView.SetActive(true);
    }

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        // Forgetting the process keeps a way out that never reported its end from blocking input
        // if the view is shown again.
        _animationProcess = null;
        SetBackground(null);
        _character?.SceneObject.Destroy();
        _character = null;
        // Called last, when the view has already let go of its picture and character.
        _onDismissed?.Invoke();
    }

    public override bool HandleSystemBackButtonPressed()
    {
        if (!IsAnimationInProgress())
        {
            FGUIManager.Instance.PopView(this, argOverrideTweener: DoOutroAnimation());
        }

        // The key is taken even while the machine is moving; it just doesn't close the calendar
        // then.
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _previousMonthButton.Clicked += OnPreviousButtonPressed;
        _nextMonthButton.Clicked += OnNextButtonPressed;
        _playButton.Clicked += OnPlayButtonClicked;
    }

    private void OnPreviousButtonPressed() => MoveToMonth(_selectedMonth.AddMonths(-1), AnimationPieces.PrevMonthAnimator);

    private void OnNextButtonPressed() => MoveToMonth(_selectedMonth.AddMonths(1), AnimationPieces.NextMonthAnimator);

    private void MoveToMonth(DateTime argMonth, ClipPlayer argWheel)
    {
        if (!IsAnimationInProgress() && Challenges.CanPlayDay(argMonth))
        {
            // Both dates change before the animation starts, because its middle step refreshes the
            // whole view from them. CanPlayDay is checked here as well because a swipe doesn't go
            // through the buttons and their Interactable state.
            _selectedMonth = argMonth;
            _selectedDay = Challenges.GetBestAvailableDateInMonth(argMonth);
            DoMonthChangeAnimation(argWheel);
        }
    }

    private void OnCalendarCellClicked(int argDayIndex)
    {
        // The index counts from 0, so 0 is the first of the month itself.
        var day = _selectedMonth.AddDays(argDayIndex);
        if (!IsAnimationInProgress() && day != _selectedDay)
        {
            _selectedDay = day;
            // The frame moves at once, while the footer waits for its flap to close. Pressing the
            // day already chosen does neither.
            MoveSelectionFrameToDay(day);
            DoDayChangeAnimation();
        }
    }

    private void OnPlayButtonClicked()
    {
        if (!IsAnimationInProgress())
        {
            UISounds.Confirmation();
            var data = FGDataManager.Instance;
            data.LoadLevel(data.ProfessorsChallengesConfig.CreatePuzzleForDate(_selectedDay));
        }
    }
}
