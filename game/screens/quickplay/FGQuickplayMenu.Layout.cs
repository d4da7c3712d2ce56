/*
 * Builds the quick play board: a row of presets, a tray of settings and the start button, set in a
 * drawer over a shade. The choices come from the lists in FGQuickPlaySettings, so a changed list
 * changes its row without any work here. Compose assigns the buttons and option rows to fields as
 * it builds them, so that the rest of the menu can wire and read them.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGQuickplayMenu
{
    /// <summary>
    /// Used twice, for the board's own size and for the drawer's measure, which must stay larger
    /// than the board.
    /// </summary>
    private const float BOARD_HEIGHT = 1376;

    private SceneObject _darkBackground = null!;
    private CinderButton _randomPresetsButton = null!;
    private CinderButton _easyPresetsButton = null!;
    private CinderButton _mediumPresetsButton = null!;
    private CinderButton _hardPresetsButton = null!;
    private OptionRow _solutionLengthOptions = null!;
    private OptionRow _evidenceAmountOptions = null!;
    private OptionRow _moveCountOptions = null!;
    private OptionRow _timeLimitOptions = null!;
    private OptionRow _lightsOutModeOptions = null!;
    private CinderButton _startGameButton = null!;

    public static FGQuickplayMenu Build() => Make<FGQuickplayMenu>().Compose();

    /// <summary>
    /// The key serves both as the words on the button and as the name of its scene object.
    /// </summary>
    private static CinderButton Preset(string argKey, Sprite argIcon) =>
        Theme.Control<CinderButton>(
                Picture(
                    Art.Common.ButtonBrass,
                    Picture(argIcon).At(-1, 34),
                    Theme.Engraving(argKey).AtSize(40).OnOneLine().Stretch(18, 100, 21, 32)))
            .Sized(226, 186).Silent().Named(argKey);

    /// <summary>
    /// Puts a caption above a row of options. The caller keeps its own reference to the row,
    /// because only the column is returned.
    /// </summary>
    private static LineLayout Setting(string argKey, OptionRow argOptions) =>
        Column(spacing: 4, Theme.Caption(argKey).OnDark(Palette.Gilt).AtSize(40).OnOneLine().Ranged(Align.Left).FillWidth().Tall(54), argOptions)
            .Named(argKey);

    // "No limit" has a sign instead of a label, which would read -1.
    private static OptionRow Numbers(IEnumerable<int> argValues) => OptionRow.Of([.. argValues.Select(value =>
        value == FGQuickPlaySettings.NO_LIMIT ? Theme.Option(argIcon: Art.Common.IconInfinity).Silent() : Number(value))]);

    private static CinderLabelButton Number(int argValue)
    {
        var option = Theme.Option().Silent();
        // The number is written straight into the option's label, in the player's format, since it
        // has no localization key. The option must therefore contain such a label even when built
        // without words, or this line fails on null.
        option.SceneObject.GetInChildren<CinderRichLocalizedLabel>()!.AtSize(60).Saying(CinderPlayerFormat.Number(argValue));
        return option;
    }

    private FGQuickplayMenu Compose()
    {
        // The arguments' order is the order on the board. The board has a fixed size, so the
        // tray's FillHeight gives it whatever height the presets, the start button and the padding
        // leave over.
        var board = Theme.Panel(
                Row(
                    spacing: 10,
                    _easyPresetsButton = Preset(Strings.QuickPlayEasy, Art.MainScene.PresetEasy),
                    _mediumPresetsButton = Preset(Strings.QuickPlayMedium, Art.MainScene.PresetMedium),
                    _hardPresetsButton = Preset(Strings.QuickPlayHard, Art.MainScene.PresetHard),
                    _randomPresetsButton = Preset(Strings.QuickPlayRandom, Art.Common.IconDice)),
                Theme.Tray(
                    Setting(Strings.QuickPlaySolutionLength, _solutionLengthOptions = Numbers(FGQuickPlaySettings.SOLUTION_LENGTH_OPTIONS)),
                    Setting(Strings.QuickPlayEvidenceAmount, _evidenceAmountOptions = Numbers(FGQuickPlaySettings.EVIDENCE_AMOUNT_OPTIONS)),
                    Setting(Strings.QuickPlayTimeLimit, _timeLimitOptions = Numbers(FGQuickPlaySettings.TIME_LIMIT_OPTIONS)),
                    Row(
                        spacing: 44,
                        Setting(Strings.QuickPlayMoveLimit, _moveCountOptions = Numbers(FGQuickPlaySettings.MOVE_COUNT_OPTIONS)).Wide(410),
                        Setting(Strings.QuickPlayLightsOut, _lightsOutModeOptions = OptionRow.Of(
                            Theme.Option(Strings.QuickPlayLightsOutOff, Art.Common.IconCandleLit).Silent(),
                            Theme.Option(Strings.QuickPlayLightsOutOn, Art.Common.IconCandleOut).Silent()))))
                    .FillHeight(),
                _startGameButton = Theme.Button(Strings.QuickPlayStart, ButtonStyle.Green).Wide(520).Silent(),
                Theme.TitlePlate(Theme.Heading(Strings.QuickPlay)))
            .Padded(36, 104, 42, 44).Sized(1016, BOARD_HEIGHT).Pin(Align.Bottom, 3, 8);

        // The board is pinned 8 above the bottom, which puts its top at 1384. The drawer is given
        // 1376 + 40 = 1416, enough to cover that with 32 to spare.
        Theme.Drawer(this, board, BOARD_HEIGHT + 40, out var shade);
        // The drawer makes the shade itself and hands it back, and only its scene object is kept,
        // which is enough to show or hide it.
        _darkBackground = shade.SceneObject;
        return this;
    }
}
