/*
 * Connects the puzzle's logic to the screen. InitWithLogic comes first: it stores the puzzle,
 * makes this screen the list's source, and hands the puzzle's methods to the locker as callbacks.
 * From then on the puzzle pushes what changes through the setters, such as time, moves, characters
 * and locker contents, while the list of guesses pulls its rows from the puzzle when it needs
 * them.
 */
using System.Text;
using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>
/// The puzzle screen: the room and who is in it, the limits, the pile of guesses and the case of tools. It knows no
/// rules. Taps go to the running puzzle, which says what to show.
/// </summary>
public sealed partial class FGCodeBreakerGameUI : CinderCanvasPresentableUI
{
    private readonly FGCharacterSizingGuides _sizingGuides = CastSizing.PuzzleStrip;
    /// <summary>
    /// Each figure keeps its own builder, cleared and filled again at every update, so that a
    /// ticking clock does not need a new buffer each time.
    /// </summary>
    private readonly StringBuilder _timeBuilder = new();
    private readonly StringBuilder _movesBuilder = new();
    private FGCodeBreakerSceneInstance _puzzleLogic = null!;

    /// <summary>
    /// Null until SetLeftCharacter has run, and also afterwards if the rig gave no figure, so
    /// callers must check.
    /// </summary>
    public CinderRigSkeletonAnimationController? CharacterLeft { get; private set; }

    public CinderRigSkeletonAnimationController? CharacterRight { get; private set; }

    public EvidenceLocker EvidenceLocker => _locker;

    public void InitWithLogic(FGCodeBreakerSceneInstance argPuzzle)
    {
        var config = argPuzzle.Config;
        // The last loaded scenario counts only in story mode. In other modes it is ignored, so
        // that no chapter or puzzle number is shown for them.
        var scenario = config.GameType == FGGameType.StoryMode ? FGDataManager.Instance.LastLoadedScenario : null;
        _puzzleLogic = argPuzzle;
        // The list's requests read _puzzleLogic, so it is assigned before the list gets its
        // source.
        _submittedSolutionsScrollRect.Source = this;
        SetLimiterVisibility(config.IsMoveTrackerModuleEnabled, config.IsTimerModuleEnabled, config.LightsOutModeOn, scenario);
        // This also makes the locker visible, ready for the tools it is given next.
        ShowSubmitSequenceButton(false);
        _locker.Initialize(argPuzzle.AddCodeToDecoderSequence, argPuzzle.GetCodeMakerSequenceCodes());
        _lightsOutParticles.SceneObject.SetActive(false);
    }

    public void SetLimiterVisibility(bool argMovesLimited, bool argTimeLimited, bool argLightsOut, FGStoryModeScenarioInfo? argScenario)
    {
        // The plate shows if there is a limit or a story. With moves limited in a story but no
        // clock, the groove between moves and time is hidden and the one before the story's lines
        // is shown. With neither limit nor story, the whole plate goes.
        var (isLimited, isStory) = (argMovesLimited || argTimeLimited, argScenario is not null);
        _limitersView.SceneObject.SetActive(isLimited || isStory);
        _movesParent.SceneObject.SetActive(argMovesLimited);
        _limiterDivider.SceneObject.SetActive(argMovesLimited && argTimeLimited);
        _timeParent.SceneObject.SetActive(argTimeLimited);
        _storyModeDivider.SceneObject.SetActive(isLimited && isStory);
        _storyModeInfoParent.SceneObject.SetActive(isStory);
        _characterSceneLightsOutView.SceneObject.SetActive(argLightsOut);
        if (argScenario is not null)
        {
            // Both numbers are stored from 0 and shown from 1, so chapter 0 reads as 1.
            _storyModeChapterLabel.SetLocalizationKey(Strings.ChapterCount, argScenario.ChapterID + 1);
            _storyModePuzzleLabel.SetLocalizationKey(Strings.PuzzleNum, argScenario.ScenarioIndex + 1);
        }
    }

    public void SetDisplayTime(float argSeconds)
    {
        CinderUtils.GetMinutesAndSecondsTimeString(argSeconds, _timeBuilder.Clear());
        _timeLabel.Text = _timeBuilder.ToString();
    }

    public void SetDisplayMovesCount(uint argMoves)
    {
        CinderUtils.ToSimpleNumberString((int)argMoves, _movesBuilder.Clear());
        _movesLabel.Text = _movesBuilder.ToString();
        // Only exactly 1 takes the singular; 0 is worded like the larger counts.
        _movesCaption.Say(argMoves == 1 ? Strings.MoveLeft : Strings.MovesLeft);
    }

    public void SetDisplayTimeColor(Color argColor) => _timeLabel.Color = argColor;

    public void SetDisplayMoveCountColor(Color argColor) => _movesLabel.Color = argColor;

    public void SetCharacterSceneBG(Texture? argTexture)
    {
        // The picture is built hidden, so it is switched on here, even when the texture is null.
        _characterSceneBG.SceneObject.SetActive(true);
        _characterSceneBG.Texture = argTexture;
    }

    public void SetSubmittedSolutionBackground(Texture? argTexture) => _submittedSolutionsBG.TiledTexture = argTexture;

    public void SetLeftCharacter(FGCharacters argCharacter, Template? argRig) =>
        CharacterLeft = SetCharacter(argCharacter, argRig, _characterSlotLeft, argIsMirrored: false);

    /// <summary>
    /// The right-hand figure is mirrored. StandIn is told the side by argIsLeft, the opposite of
    /// argIsMirrored.
    /// </summary>
    public void SetRightCharacter(FGCharacters argCharacter, Template? argRig) =>
        CharacterRight = SetCharacter(argCharacter, argRig, _characterSlotRight, argIsMirrored: true);

    /// <summary>The button and the tools take turns in the case.</summary>
    public void ShowSubmitSequenceButton(bool argShow)
    {
        _submitView.SceneObject.SetActive(argShow);
        _locker.SetVisible(!argShow);
    }

    /// <summary>
    /// This adds a listener and does not replace the last one, so calling it twice with the same
    /// action would run that action twice for each tap.
    /// </summary>
    public void SetOnSubmitSequenceButtonClickedCallback(Action argOnClicked) => _submitSequenceButton.Clicked += argOnClicked;

    /// <summary>
    /// Passes the puzzle's codes on to be shown piece by piece. The puzzle can wait for
    /// argOnComplete before it goes on.
    /// </summary>
    public void AnimateLockerEvidenceIn(FGCodeBreakerCode[] argCodes, Action? argOnComplete, float argSecondsPerPiece) =>
        _locker.SetEvidence(argCodes, true, argOnComplete, argSecondsPerPiece);

    public void SetLockerInteraction(bool argIsInteractable) => _locker.SetEvidenceBarInteraction(argIsInteractable);

    public void SetLockerEvidenceContainerInteraction(int argIndex, bool argIsInteractable) =>
        _locker.SetEvidenceContainerInteraction(argIndex, argIsInteractable);

    /// <summary>
    /// Makes a figure from the rig and stands it in the slot at the size set for that character.
    /// Without a figure it returns null and leaves the slot untouched, so a character that failed
    /// to load does not stop the puzzle.
    /// </summary>
    private CinderRigSkeletonAnimationController? SetCharacter(FGCharacters argCharacter, Template? argRig, Component argSlot, bool argIsMirrored)
    {
        if (FGCharacterLoaderHelper.InstantiateCharacter(argRig) is not { } figure)
        {
            return null;
        }

        figure.StandIn(argSlot.Transform, _sizingGuides.CharacterSizingGuides.GetSizingGuideForCharacter(argCharacter), argIsLeft: !argIsMirrored);
        figure.SetTint(Color.White);
        return figure;
    }
}
