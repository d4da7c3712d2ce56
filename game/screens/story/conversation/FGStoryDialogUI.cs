/*
 * Plays a conversation one line at a time. ShowSubtitle sets up a line with no characters visible,
 * and DoUpdate then reads the pointer each frame to handle a tap, move the skip dial or type on.
 * This happens only while _activeSubtitle is set, so Close and ResetToInit stop it by clearing
 * that field. What follows a line, a skip or the end is up to the listeners of ContinueRequested
 * and the two callbacks.
 */
namespace Foxglove;

/// <summary>
/// The screen on which conversations play. It types out each line that the runner hands it; a tap finishes the line or
/// asks for the next, and a long hold skips the rest.
/// </summary>
public sealed partial class FGStoryDialogUI : CinderPresentableUI, IDialogueUI
{
    /// <summary>
    /// Dial per second. An empty dial fills in one second, after the hold threshold has passed, so
    /// a skip takes about 1.25 seconds of holding.
    /// </summary>
    private const float SKIP_INCREASE_RATE = 1f;
    /// <summary>
    /// Half the filling rate: a full dial takes two seconds to drain.
    /// </summary>
    private const float SKIP_DECREASE_RATE = 0.5f;
    /// <summary>
    /// Parts a tap from a hold. It is also how long a press lasts before the dial begins to fill.
    /// </summary>
    private const float HOLD_DOWN_THRESHOLD = 0.25f;
    private const float CHAR_WAIT_TIME = 0.025f;
    private const int VOICE_CHAR_INTERVAL = 3;

    private float _holdDownTimer;
    private float _skipProgress;
    private float _currCharWait;
    private DialogueLine? _activeSubtitle;
    private FGCharacters _activeCharacter = FGCharacters.System;
    private Action? _onDialogSkippedCB;
    private Action? _onDialogEndCB;

    public event Action? ContinueRequested;

    public CinderRichLocalizedLabel DialogLabel => _dialogLabel;

    private Label Line => _dialogLabel.RichLabel;

    /// <summary>
    /// A line without characters counts as complete from the start, so a tap on it asks for the
    /// next line.
    /// </summary>
    private bool IsLineComplete => Line.VisibleCharacters >= Line.CharacterCount;

    public void ConfigureWithScenario(FGStoryModeScenarioInfo argInfo)
    {
        _chapterNumLabel.SetLocalizationKey(Strings.ChapterCount, argInfo.ChapterID + 1);
        _puzzleNumLabel.SetLocalizationKey(Strings.PuzzleNum, argInfo.ScenarioIndex + 1);
        _puzzleNameLabel.SetLocalizationKey(argInfo.Scenario.ScenarioName);
    }

    /// <summary>
    /// Replaces the earlier callback, and null removes it.
    /// </summary>
    public void SetOnDialogSkippedCallback(Action? argOnSkipped) => _onDialogSkippedCB = argOnSkipped;

    public void SetOnDialogEndReachedCallback(Action? argOnEndReached) => _onDialogEndCB = argOnEndReached;

    public void SetSceneBackground(Texture? argTexture) => _sceneImage.Texture = argTexture;

    public void SetTiledBackground(Texture? argTexture)
    {
        foreach (var tiler in _sceneBGTilers)
        {
            tiler.TiledTexture = argTexture;
        }
    }

    public void ShowDarkeningView(bool argShow) => _darkenedView.SetActive(argShow);

    public void Open() => ResetToInit();

    public void ShowSubtitle(DialogueLine argLine)
    {
        (_activeSubtitle, _currCharWait) = (argLine, 0);
        _dialogLabel.SetLocalizationKey(argLine.TextKey);
        Line.VisibleCharacters = 0;
        // The name has to be set before PointBubbleAt, which measures the plate around it.
        _dialogSpeakerNameLabel.SetLocalizationKey(FGContentNames.SpeakerNameKey(argLine.Speaker));
        _activeCharacter = FGStoryDialogState.GetCharacterEnumFromString(argLine.Speaker);
        SetCharacterActive(_activeCharacter);
        PointBubbleAt(SideOf(_activeCharacter));
        _moreMarker.SceneObject.SetActive(false);
    }

    public void Close()
    {
        // The end action only starts a fade, during which a tap must not end the conversation again.
        _activeSubtitle = null;
        OnDialogEndReached();
    }

    public void ResetToInit() => (_activeSubtitle, _holdDownTimer, _skipProgress, _currCharWait) = (null, 0, 0, 0);

    /// <summary>
    /// Lets go of the cast and empties the slots. The two callbacks stay set.
    /// </summary>
    public void Cleanup()
    {
        ResetToInit();
        _dialogModels = null;
        ClearStage();
    }

    public void OnDialogSkipped() => _onDialogSkippedCB?.Invoke();

    public void OnDialogEndReached() => _onDialogEndCB?.Invoke();

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        MenuAnalytics.LogOpened("MainMenu");
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (_activeSubtitle is null)
        {
            return;
        }

        // This must come before UpdateHold, which zeroes the timer once the pointer is up. The
        // other way round, letting go after a long hold would count as a tap.
        if (Input.PointerReleased && _holdDownTimer < HOLD_DOWN_THRESHOLD)
        {
            OnTapped();
            return;
        }

        UpdateHold(argDeltaTime.WorldDeltaTime);
        if (_skipProgress >= 1)
        {
            OnDialogSkipped();
        }
        else if (!IsLineComplete)
        {
            // Typing goes on during a hold, until the dial is full.
            UpdateTyping(argDeltaTime.WorldDeltaTime);
        }
    }

    private void OnTapped()
    {
        // The tap returns before UpdateHold could zero the timer, so it is done here for the next
        // press.
        _holdDownTimer = 0;
        if (IsLineComplete)
        {
            OnLineSkipped();
        }
        else
        {
            // Showing the whole line makes IsLineComplete true, so typing stops and the next tap
            // moves on.
            Line.VisibleCharacters = Line.CharacterCount;
            OnEndOfLineReached();
        }
    }

    /// <summary>
    /// With the pointer up the dial drains; in the first quarter second of a press it stands still;
    /// after that it fills. A new press soon after a release thus carries on from what is left.
    /// </summary>
    private void UpdateHold(float argSeconds)
    {
        if (!Input.PointerHeld)
        {
            _holdDownTimer = 0;
            _skipProgress -= SKIP_DECREASE_RATE * argSeconds;
        }
        else if (_holdDownTimer < HOLD_DOWN_THRESHOLD)
        {
            // The frame that brings the press was mostly over before it, and a slow one would turn a tap into a hold.
            _holdDownTimer += Input.PointerPressed ? 0 : argSeconds;
        }
        else
        {
            _skipProgress += SKIP_INCREASE_RATE * argSeconds;
        }

        // Without the clamp the dial would sink below zero while nobody presses, and the next hold
        // would first have to make that up.
        _skipProgress = Scalar.Clamp01(_skipProgress);
        SetSkipFill(_skipProgress);
    }

    private void UpdateTyping(float argSeconds)
    {
        _currCharWait += argSeconds;
        if (_currCharWait < CHAR_WAIT_TIME)
        {
            return;
        }

        // The time left over is dropped, and a frame types one character at most. With frames of
        // 0.02 seconds, the wait reaches 0.04 on the second frame, so a character appears every
        // other frame.
        _currCharWait = 0;
        // Counts the new character first, so the voice sounds at the third, sixth and ninth.
        if (++Line.VisibleCharacters % VOICE_CHAR_INTERVAL == 0)
        {
            var audio = FGAudioManager.Instance;
            audio.PlaySound(FGAudioCategory.PlayerSounds, audio.DialogAudio?.GetRaw()?.GetClipForCharacter(_activeCharacter));
        }

        if (IsLineComplete)
        {
            OnEndOfLineReached();
        }
    }

    private void OnEndOfLineReached()
    {
        _moreMarker.SceneObject.SetActive(true);
        // Takes the speaker from the talking set back to their mood. A voice from off the stage
        // has no figure to change.
        if (SideOf(_activeCharacter) is { } isLeft)
        {
            SetAnimationForCharacterInSlot(isLeft, Slot(isLeft).LastAnimationSet);
        }
    }

    private void OnLineSkipped() => ContinueRequested?.Invoke();

    private void SetSkipFill(float argAmount) => _holdToSkipFill.FillAmount = argAmount;
}
