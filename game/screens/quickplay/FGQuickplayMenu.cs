/*
 * Each press on an option or preset changes the shared settings held by FGDataManager and then
 * redraws the option rows from them, so the menu keeps no choices of its own. OnCreated wires the
 * buttons to handlers that go through Edit, and Edit calls RefreshView. The two handlers for
 * solution length and evidence amount keep the evidence index at or above the length index.
 * Starting the game builds a puzzle from the settings as they stand and hands it to FGDataManager
 * to load.
 */
namespace Foxglove;

/// <summary>Sets up a puzzle, option by option or from a preset. Choices go straight into the saved settings.</summary>
public sealed partial class FGQuickplayMenu : CinderPresentableUI, IFGMainSceneBGMenu
{
    private static FGQuickPlaySettings Settings => FGDataManager.Instance.QuickPlaySettings;

    public void RefreshView()
    {
        _solutionLengthOptions.Show(Settings.SolutionLengthIndex);
        // The solution length is passed as the first amount in reach, matching the floor that the
        // evidence handler applies.
        _evidenceAmountOptions.Show(Settings.EvidenceAmountIndex, argFirstInReach: Settings.SolutionLengthIndex);
        _moveCountOptions.Show(Settings.MoveCountIndex);
        _timeLimitOptions.Show(Settings.TimeLimitIndex);
        _lightsOutModeOptions.Show(Settings.LightsOutModeOn ? 1 : 0);
    }

    public void OnRandomPresetPressed() => Edit(settings => settings.SetRandomSettings());

    public void OnEasyPresetPressed() => Edit(settings => settings.SetEasySettings());

    public void OnMediumPresetPressed() => Edit(settings => settings.SetMediumSettings());

    public void OnHardPresetPressed() => Edit(settings => settings.SetHardSettings());

    /// <summary>
    /// A longer solution pulls the evidence up with it: with evidence at 1, choosing length 3
    /// stores 3 and 3, while with evidence at 4 it stores 3 and 4. The right side is worked out
    /// before either index is assigned.
    /// </summary>
    public void OnSolutionLengthOptionSelected(int argIndex) => Edit(settings =>
        (settings.SolutionLengthIndex, settings.EvidenceAmountIndex) = (argIndex, Math.Max(settings.EvidenceAmountIndex, argIndex)));

    /// <summary>
    /// A choice below the solution length is raised to it, so 0 with a length of 2 is stored as 2.
    /// </summary>
    public void OnEvidenceAmountOptionSelected(int argIndex) =>
        Edit(settings => settings.EvidenceAmountIndex = Math.Max(argIndex, settings.SolutionLengthIndex));

    public void OnMoveCountOptionSelected(int argIndex) => Edit(settings => settings.MoveCountIndex = argIndex);

    public void OnTimeLimitOptionSelected(int argIndex) => Edit(settings => settings.TimeLimitIndex = argIndex);

    public void OnLightsOutModeOptionEnabledSelected() => Edit(settings => settings.LightsOutModeOn = true);

    public void OnLightsOutModeOptionDisabledSelected() => Edit(settings => settings.LightsOutModeOn = false);

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        _darkBackground.SetActive(false);
        MenuAnalytics.LogOpened("QuickPlay");
    }

    public override void ViewWillBePopped()
    {
        base.ViewWillBePopped();
        _darkBackground.SetActive(true);
        UISounds.MenuOut();
    }

    public override bool HandleSystemBackButtonPressed()
    {
        FGUIManager.Instance.PopView(this);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startGameButton.Clicked += OnStartGameButtonPressed;
        Wire(_randomPresetsButton, OnRandomPresetPressed);
        Wire(_easyPresetsButton, OnEasyPresetPressed);
        Wire(_mediumPresetsButton, OnMediumPresetPressed);
        Wire(_hardPresetsButton, OnHardPresetPressed);
        Wire(_solutionLengthOptions, OnSolutionLengthOptionSelected);
        Wire(_evidenceAmountOptions, OnEvidenceAmountOptionSelected);
        Wire(_moveCountOptions, OnMoveCountOptionSelected);
        Wire(_timeLimitOptions, OnTimeLimitOptionSelected);
        // Button 0 is off and button 1 is on, the same order in which RefreshView marks this row.
        Wire(_lightsOutModeOptions.Buttons[0], OnLightsOutModeOptionDisabledSelected);
        Wire(_lightsOutModeOptions.Buttons[1], OnLightsOutModeOptionEnabledSelected);
        RefreshView();
    }

    private static void PlaySettingButtonSFX() => UISounds.StandardButton();

    private static void Wire(CinderButton argButton, Action argOnChosen)
    {
        argButton.Clicked += argOnChosen;
        argButton.Clicked += PlaySettingButtonSFX;
    }

    private static void Wire(OptionRow argOptions, Action<int> argOnChosen)
    {
        foreach (var (index, button) in argOptions.Buttons.Index())
        {
            // The index is a new variable on each pass, so every handler keeps the number of its
            // own button.
            Wire(button, () => argOnChosen(index));
        }
    }

    private static void OnStartGameButtonPressed()
    {
        UISounds.Confirmation();
        var puzzle = Settings.GenerateSceneFromSettings();
        // The type has to be set before loading, since the results screen picks its header by it.
        puzzle.GameType = FGGameType.QuickPlay;
        puzzle.Location = (FGLocations)Chance.Range(0, (int)FGLocations.TotalPlayable);
        FGDataManager.Instance.LoadLevel(puzzle);
    }

    /// <summary>
    /// Redraws all the rows and not just the pressed one, because a preset or a longer solution can
    /// change more than one index.
    /// </summary>
    private void Edit(Action<FGQuickPlaySettings> argEdit)
    {
        argEdit(Settings);
        RefreshView();
    }
}
