/*
 * Builds the achievements screen's scene tree and holds the table of medal pictures. Build makes
 * the component and hands it to Compose, which creates the cells, the page label and the two page
 * buttons and stores them in fields that the paging code reads later. The two tables here also
 * steer that code: the number of cells is the size of a page, and the number of EMBLEMS entries is
 * the total from which the pages are counted.
 */
using static Kiln.Ui;

namespace Foxglove;

// The cells stand on the shelves of the cabinet in the backdrop.
public sealed partial class FGAchievementsUI
{
    /// <summary>
    /// With the 18 medals in EMBLEMS, six shelves make three full pages.
    /// </summary>
    private const int SHELVES = 6;

    /// <summary>
    /// A new achievement needs an entry here: looking up a missing one throws, and
    /// AchievementCount, which is this table's size, would leave it out of the page count.
    /// </summary>
    private static readonly Dictionary<FGSocialAchievements, Sprite> EMBLEMS = new()
    {
        [FGSocialAchievements.LockPicker] = Art.Common.EmblemPadlock,
        [FGSocialAchievements.Locksmith] = Art.Common.EmblemKeys,
        [FGSocialAchievements.NimbleHands] = Art.Common.EmblemStopwatch,
        [FGSocialAchievements.OnARoll] = Art.Common.EmblemRollingPin,
        [FGSocialAchievements.LuckyStreak] = Art.Common.EmblemHorseshoe,
        [FGSocialAchievements.MoreThanLuck] = Art.Common.EmblemCrown,
        [FGSocialAchievements.ToTheLimit] = Art.Common.EmblemCandle,
        [FGSocialAchievements.Tinkerer] = Art.Common.EmblemSpanner,
        [FGSocialAchievements.Inventor] = Art.Common.EmblemBulb,
        [FGSocialAchievements.Engineer] = Art.Common.EmblemCog,
        [FGSocialAchievements.ChapterOne] = Art.Common.EmblemCoat,
        [FGSocialAchievements.ChapterTwo] = Art.Common.EmblemLetter,
        [FGSocialAchievements.ChapterThree] = Art.Common.EmblemPlate,
        [FGSocialAchievements.ChapterFour] = Art.Common.EmblemMask,
        [FGSocialAchievements.ChapterFive] = Art.Common.EmblemNote,
        [FGSocialAchievements.ChapterSix] = Art.Common.EmblemKipper,
        [FGSocialAchievements.ChapterSeven] = Art.Common.EmblemStorm,
        [FGSocialAchievements.ChapterEight] = Art.Common.EmblemSwan,
    };

    // Until the book opens a chapter, its medal goes by the chapter's number: its title and picture are the chapter's own.
    private static readonly string[] SEALED_TITLES =
    [
        Strings.AchievementChapterOneSealed,
        Strings.AchievementChapterTwoSealed,
        Strings.AchievementChapterThreeSealed,
        Strings.AchievementChapterFourSealed,
        Strings.AchievementChapterFiveSealed,
        Strings.AchievementChapterSixSealed,
        Strings.AchievementChapterSevenSealed,
        Strings.AchievementChapterEightSealed,
    ];

    /// <summary>
    /// Empty until Compose has run. PageSize is its length and GetMaxPage divides by that, so the
    /// pages can be counted only once the screen is composed.
    /// </summary>
    private FGAchievementCellUI[] _achievementCells = [];
    private CinderRichLocalizedLabel _pageCountLabel = null!;
    private CinderButton _previousButton = null!;
    private CinderButton _nextButton = null!;

    public static FGAchievementsUI Build() => Make<FGAchievementsUI>().Compose();

    /// <summary>The picture struck on an achievement's medal.</summary>
    public static Sprite EmblemOf(FGSocialAchievements argAchievement) => EMBLEMS[argAchievement];

    /// <summary>
    /// The label and the buttons are assigned in the middle of the layout expression, so OnCreated,
    /// which uses them, has to come after this.
    /// </summary>
    private FGAchievementsUI Compose()
    {
        _achievementCells = Many(SHELVES, _ => FGAchievementCellUI.Build());
        return Theme.FullScreen(
            this,
            Theme.Backdrop(Art.BuiltIn.AchievementsCabinet),
            Column(spacing: 22, _achievementCells).Pin(Align.Top, 0, -72),
            Row(
                    spacing: 40,
                    _previousButton = Theme.RoundButton(Art.Common.IconLeft).Named("Previous"),
                    Theme.Plate(_pageCountLabel = Theme.Engraving().OnOneLine().FillWidth().FillHeight()).Wide(500),
                    _nextButton = Theme.RoundButton(Art.Common.IconRight).Named("Next"))
                .Pin(Align.Bottom, 0, 26));
    }
}
