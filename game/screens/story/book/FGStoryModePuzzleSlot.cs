/*
 * Builds one row of a chapter page and switches it between locked, playable and replayable. Build
 * lays the row out and fills the fields, so it has to run before the other methods use them.
 * ConfigureSlot then reads the scenario and its saved rank, and picks the button, seal and glow to
 * show. The row starts no scenario itself: a press goes to the callbacks its owner has added.
 */
using static Foxglove.FGCodeBreakerRanks;
using static Kiln.Ui;

namespace Foxglove;

/// <summary>A scenario's entry on its chapter's page: its seal, its name, and a button to play it, play it again, or neither.</summary>
public sealed class FGStoryModePuzzleSlot : Component
{
    private const float BUTTON_WIDTH = 250;

    private FGRankWaxSeal _rankSeal = null!;
    private CinderRichLocalizedLabel _puzzleInfoLabel = null!;
    private CinderRichLocalizedLabel _puzzleNameLabel = null!;
    private CinderLabelButton _playButton = null!;
    private Image _playButtonGlow = null!;
    private CinderLabelButton _replayButton = null!;
    private CinderButton _lockedButton = null!;

    public static FGStoryModePuzzleSlot Build() => Make<FGStoryModePuzzleSlot>().Compose();

    /// <summary>
    /// Adds the callback to both buttons, so the owner needn't know whether this is a first play or
    /// a replay. A second call adds another callback and doesn't replace the first.
    /// </summary>
    public void SetOnPlayButtonPressedCallback(Action argOnPressed)
    {
        _playButton.Clicked += argOnPressed;
        _replayButton.Clicked += argOnPressed;
    }

    /// <summary>A scenario is open once it has an entry in the saved progress, which showing it by force gives it.</summary>
    public void ConfigureSlot(int argCampaignID, int argChapterIndex, int argPuzzleIndex, bool argForceShow)
    {
        var data = FGDataManager.Instance;
        var scenario = data.StoryModeCampaigns[argCampaignID].GetScenario(argChapterIndex, argPuzzleIndex);
        // The index counts from zero and the label from one, so index 0 is shown as 1.
        _puzzleInfoLabel.SetLocalizationKey(Strings.PuzzleCount, argPuzzleIndex + 1);
        _puzzleNameLabel.SetLocalizationKey(scenario.ScenarioName);

        var progress = data.StoryModeProgress.GetOrCreateCampaignProgress(argCampaignID);
        // The rank alone decides the state. Null, for a scenario without an entry, shows the lock;
        // None shows the play button and its glow; any other rank shows the seal and the replay
        // button. Just one of the three buttons is therefore active.
        var rank = (argForceShow ? progress.GetOrCreateProgressWrapper(scenario.ScenarioID) : progress[scenario.ScenarioID])?.Rank;
        var wasWon = rank is not (null or FGResultRank.None);
        _rankSeal.SetRank(rank ?? FGResultRank.None);
        _rankSeal.SetSealVisaulsActive(wasWon);
        _lockedButton.SceneObject.SetActive(rank is null);
        _playButton.SceneObject.SetActive(rank == FGResultRank.None);
        _playButtonGlow.SceneObject.SetActive(rank == FGResultRank.None);
        _replayButton.SceneObject.SetActive(wasWon);
    }

    /// <summary>
    /// The alpha shows just while the play button does, since ConfigureSlot switches the glow's
    /// object off in the other states.
    /// </summary>
    public void SetPlayButtonGlowAlpha(float argAlpha) => _playButtonGlow.Faded(argAlpha);

    private static CinderLabelButton Button(string argKey, ButtonStyle argStyle) =>
        Theme.Button(argKey, argStyle).Wide(BUTTON_WIDTH).Silent();

    /// <summary>
    /// The buttons share one place at the right, so ConfigureSlot has to run before the row makes
    /// sense to a player.
    /// </summary>
    private FGStoryModePuzzleSlot Compose() =>
        this.FillWidth().Tall(162).Backed(Art.MainScene.BookEntry).Holding(
            _rankSeal = FGRankWaxSeal.Build(124).Pin(Align.Left, 18, 3),
            _puzzleInfoLabel = Theme.Caption().AtSize(TypeSize.SMALLEST).Inked(Palette.Walnut).OnOneLine().Ranged(Align.Left).Place(156, 14, 430, 46),
            _puzzleNameLabel = Theme.Engraving().AtSize(46).Ranged(Align.Left).Place(156, 54, 432, 88),
            Stack(
                    _playButtonGlow = Theme.Glow(440, 260).Tinted(Palette.Brass),
                    _playButton = Button(Strings.StoryPlay, ButtonStyle.Green),
                    _replayButton = Button(Strings.StoryReplay, ButtonStyle.Brass),
                    _lockedButton = Theme.Control<CinderButton>(Picture(Art.Common.IconLock), argHoverScale: 1, argDims: false)
                        .Set(button => button.Interactable = false).Named("Locked"))
                .Sized(BUTTON_WIDTH, 124).Pin(Align.Right, -22, 0));
}
