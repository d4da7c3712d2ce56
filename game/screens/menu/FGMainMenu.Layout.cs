/*
 * Builds the main menu's controls inside the safe area: a wide story button above two cards that
 * stand side by side. Build makes the component and Compose fills it, assigning the button and
 * label fields that the rest of the class wires to clicks and texts. Those fields are null until
 * Compose has run.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGMainMenu
{
    private CinderButton _storyModeButton = null!;
    private CinderRichLocalizedLabel _currentChapterLabel = null!;
    private CinderButton _quickPlayButton = null!;
    private CinderButton _dailyChallengeButton = null!;
    private CinderRichLocalizedLabel _dailyChallengeTimeLeftLabel = null!;

    public static FGMainMenu Build() => Make<FGMainMenu>().Compose();

    /// <summary>
    /// The labels are placed within the picture, not the screen: a name plate that starts at 44 and
    /// is 382 wide ends at 426, inside a card of 476.
    /// </summary>
    private static CinderButton Mode(Sprite argPicture, params ReadOnlySpan<Component?> argLabels) =>
        Theme.Control<CinderButton>(Picture(argPicture, argLabels), argHoverScale: 1.025f).Silent();

    private static CinderRichLocalizedLabel NamePlate(string argKey) => Theme.Engraving(argKey).AtSize(46).Place(44, 258, 382, 82);

    private FGMainMenu Compose() => this.Stretch().Holding(Theme.SafeArea(
        this,
        _storyModeButton = Mode(
                Art.MainScene.MenuBook,
                Theme.Title(Strings.StoryMode).AtSize(TypeSize.DISPLAY).OnOneLine().Place(530, 62, 356, 140),
                _currentChapterLabel = Theme.Body().AtSize(48).OnOneLine().Place(530, 196, 356, 66))
            .Place(60, 1186, 968, 344),
        _quickPlayButton = Mode(Art.MainScene.MenuCardQuickPlay, NamePlate(Strings.QuickPlay)).Place(61, 1526, 476, 372),
        _dailyChallengeButton = Mode(
                Art.MainScene.MenuCardDaily,
                _dailyChallengeTimeLeftLabel = Theme.Engraving().OnDark().OnOneLine().Place(97, 192, 276, 64),
                NamePlate(Strings.DailyChallenge))
            .Place(549, 1526, 476, 372)));
}
