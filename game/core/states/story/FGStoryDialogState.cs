/*
 * Drives the sequence shared by the states before and after a puzzle, whose subclasses supply the
 * list, the analytics label and the step that follows. Enter connects the screen and the runner,
 * and PlayNextOrEnd then fades out for the conversation at _currentDialogIndex or calls
 * OnDialogEndReached. Loading runs between that fade and OnSubDialogReadyToPlay, and
 * OnSubDialogCompleted raises the index and goes back to PlayNextOrEnd. A skip goes straight to
 * OnDialogEndReached.
 */
namespace Foxglove;

/// <summary>
/// Plays a scenario's list of conversations. For each it fades to black, loads the room and the cast, and hands the
/// lines to the runner, until the list ends or the player skips it.
/// </summary>
public abstract partial class FGStoryDialogState : FGState
{
    public const string DIALOG_RUNNER_PREFAB_PATH = "Dialog/FG_Dialog_System_Controller";

    private List<string> _dialogToPlay = [];
    private int _currentDialogIndex;
    private DialogueRunner _dialogSystemController = null!;
    private FGStoryDialogUI _screen = null!;
    /// <summary>
    /// Turns true in OnDialogEndReached. From then on, late screen, fade and loading callbacks
    /// return without doing anything.
    /// </summary>
    private bool _hasEnded;

    /// <summary>
    /// A scenario must have been loaded before the state is entered. Throwing here spares the
    /// callers a null check.
    /// </summary>
    protected static FGStoryModeScenarioInfo Position =>
        Data.LastLoadedScenario ?? throw new InvalidOperationException("No scenario has been started.");

    /// <summary>
    /// The names come from dialogue commands, and an unknown one falls back to System instead of
    /// throwing.
    /// </summary>
    public static FGCharacters GetCharacterEnumFromString(string argCharacterName) =>
        FGContentNames.CHARACTERS.GetValueOrDefault(argCharacterName, FGCharacters.System);

    public static FGStoryDialogMusic GetMusicEnumFromString(string argMusicString) =>
        FGContentNames.MUSIC.GetValueOrDefault(argMusicString, FGStoryDialogMusic.None);

    public static void PlayDialogMusic(FGStoryDialogMusic argMusicToPlay)
    {
        // None, and clips that are not there, both lead to a null clip for LoopMusic.
        var clips = Audio.DialogAudio?.GetRaw();
        Audio.LoopMusic(argMusicToPlay switch
        {
            FGStoryDialogMusic.Standard => clips?.StandardBackgroundMusic,
            FGStoryDialogMusic.GilTheme => clips?.GilsThemeMusic,
            FGStoryDialogMusic.GilDisguisedTheme => clips?.GilDisguisedThemeMusic,
            _ => null,
        });
    }

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        // Paired with the Return in OnDialogEndReached.
        Audio.DialogAudio?.Fetch();
        _dialogToPlay = GetDialogToPlay();
        _screen = UI.StoryDialogUI ?? throw new InvalidOperationException("The conversation screen has not been made.");
        _screen.ConfigureWithScenario(Position);
        _screen.SetOnDialogSkippedCallback(UnlessEnded(OnDialogSkipped));
        _screen.SetOnDialogEndReachedCallback(UnlessEnded(OnSubDialogCompleted));
        SetupDialogSystem();
        // Must come last: an empty list ends at once, inside Enter, and OnDialogEndReached uses
        // both the screen and the runner.
        PlayNextOrEnd();
    }

    internal static void RegisterAssets()
    {
        // Has to run before the first Enter, because SetupDialogSystem makes the runner from the
        // template registered here.
        AssetReaders.Register(FGBakedDialog.EXTENSION, FGStoryModeDialog.Read);
        BuiltInAssets.Register(DIALOG_RUNNER_PREFAB_PATH, () => new Template<DialogueRunner>(() =>
            new SceneObject(nameof(DialogueRunner)).Add(new DialogueRunner { CommandHandler = new FGDialogSystemEventsSO().Execute })));
    }

    /// <summary>Whether these conversations come after the scenario's puzzle, which may have let out a room's secret.</summary>
    protected abstract bool FollowsThePuzzle { get; }

    protected abstract List<string> GetDialogToPlay();

    /// <summary>
    /// The overrides call this first and then load what comes next, so the runner, screen and
    /// assets are let go and the event is logged before the scenario changes.
    /// </summary>
    protected virtual void OnDialogEndReached()
    {
        // Set before the shutdown, so that a callback raised by stopping the runner or cleaning
        // the screen is ignored.
        _hasEnded = true;
        _dialogSystemController.Stop();
        _screen.Cleanup();
        _resourceWrapper.Cleanup();
        Audio.DialogAudio?.Return(true);
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.DIALOG_END_EVENT, GetStoryDialogEventDict());
    }

    protected abstract string GetStorySceneType();

    /// <summary>Wraps a callback that may arrive after the list has ended, when the next state is in charge.</summary>
    private Action UnlessEnded(Action argStep) => () =>
    {
        // Tested when the callback arrives, not when it is wrapped.
        if (!_hasEnded)
        {
            argStep();
        }
    };

    private void SetupDialogSystem()
    {
        _dialogSystemController = BuiltInAssets.Load<Template<DialogueRunner>>(DIALOG_RUNNER_PREFAB_PATH)!.Instantiate();
        _dialogSystemController.DialogueUI = _screen;
    }

    private void PlayNextOrEnd()
    {
        // With two conversations, indexes 0 and 1 are played and index 2 ends the list.
        if (_currentDialogIndex < _dialogToPlay.Count)
        {
            PrepareForSubDialog();
        }
        else
        {
            OnDialogEndReached();
        }
    }

    private void PrepareForSubDialog()
    {
        FadeBGSOut();
        FadeMusicOut();
        UI.DoFadeInIfNotShowing(UnlessEnded(OnScreenFadedToBlack).Invoke);
    }

    private void OnSubDialogReadyToPlay(FGStoryModeDialog argDialog)
    {
        PlayDialogMusic(argDialog.StartingMusic);
        FadeBGSIn();
        FadeMusicIn();
        // Only the first conversation of the database is started, and OnScreenFadedToBlack has
        // checked that there is one.
        _dialogSystemController.StartConversation(argDialog.DialogDB.Conversations[0].Title);
        UI.DoFadeOut(null);
    }

    private void OnSubDialogCompleted()
    {
        // Done before Cleanup, which disposes of the dialog and sets LoadedDialog to null. After a
        // failed load there is nothing to remove.
        if (_resourceWrapper.LoadedDialog?.GetRaw() is { } finished)
        {
            _dialogSystemController.RemoveDatabase(finished.DialogDB);
        }

        _resourceWrapper.Cleanup();
        _currentDialogIndex++;
        PlayNextOrEnd();
    }

    private void OnDialogSkipped()
    {
        // A skip logs two events: this one, with the zero-based index of the conversation, and
        // then the end event from OnDialogEndReached.
        var parameters = GetStoryDialogEventDict();
        parameters["StoryDialogSkipIndex"] = _currentDialogIndex;
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.DIALOG_SKIPPED_EVENT, parameters);
        OnDialogEndReached();
    }

    private Dictionary<string, object> GetStoryDialogEventDict() => new()
    {
        ["StoryScenarioTiming"] = GetStorySceneType(),
        ["StoryScenarioID"] = Position.Scenario.ScenarioID,
        ["StoryScenarioCampaign"] = Position.CampaignID,
        ["StoryScenarioChapter"] = Position.ChapterID,
        ["StoryScenarioIndex"] = Position.ScenarioIndex,
    };
}
