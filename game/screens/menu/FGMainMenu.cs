/*
 * Runs the main menu: its owner sets what the three buttons do, each push brings the chapter up to
 * date, and DoUpdate keeps the countdown going. The countdown passes through one field, which
 * DoUpdate writes and the label's text function reads.
 */
using System.Text;

namespace Foxglove;

/// <summary>Offers the three ways to play, with the chapter that the story has reached and the time until the next daily puzzle.</summary>
public sealed partial class FGMainMenu : CinderPresentableUI, IFGMainSceneBGMenu
{
    private const int SECONDS_PER_DAY = 86400;

    private readonly StringBuilder _professorsChallengeTimerStringBuilder = new();
    /// <summary>
    /// The whole seconds left when the label last changed, which is also the value that the label's
    /// text is made from.
    /// </summary>
    private int _numLastProfessorsChallengeSecondDisplayed;

    /// <summary>
    /// Replaces the listeners instead of adding one, so setting it again doesn't make a click act
    /// twice.
    /// </summary>
    public void SetOnStoryModeButtonClicked(Action argOnClicked) => _storyModeButton.ReplaceClickListeners(argOnClicked);

    public void SetOnQuickPlayModeButtonClicked(Action argOnClicked) => _quickPlayButton.ReplaceClickListeners(argOnClicked);

    public void SetOnProfessorsChallengeButtonClicked(Action argOnClicked) => _dailyChallengeButton.ReplaceClickListeners(argOnClicked);

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        // Counts to midnight by Clock.Now. At 23:59:50 the day is 86390 seconds old, which leaves
        // 10; at midnight it starts over from 86400, so 0 is never shown.
        var secondsLeft = SECONDS_PER_DAY - (int)Clock.Now.TimeOfDay.TotalSeconds;
        if (secondsLeft != _numLastProfessorsChallengeSecondDisplayed)
        {
            // Must be stored before UpdateText, as the text function reads this field and not the
            // clock.
            _numLastProfessorsChallengeSecondDisplayed = secondsLeft;
            _dailyChallengeTimeLeftLabel.UpdateText();
        }
    }

    public override void ViewWillBePushed()
    {
        base.ViewWillBePushed();
        // Chapter IDs count from 0 and the label from 1, so ID 0 reads as chapter 1.
        _currentChapterLabel.SetLocalizationKey(Strings.CurrentChapter, FGDataManager.Instance.GetNextAvailableScenario(0).ChapterID + 1);
    }

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        MenuAnalytics.LogOpened("MainMenu");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _dailyChallengeTimeLeftLabel.SetLocalizationKey(Strings.ProfessorsChallengeTimer, new CinderFuncString(GetProfessorsChallengeTimerString));
    }

    private string GetProfessorsChallengeTimerString()
    {
        _professorsChallengeTimerStringBuilder.Clear();
        CinderUtils.GetHoursMinutesAndSecondsTimeString(_numLastProfessorsChallengeSecondDisplayed, _professorsChallengeTimerStringBuilder);
        return _professorsChallengeTimerStringBuilder.ToString();
    }
}
