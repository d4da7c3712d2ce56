/*
 * Builds the widgets of an achievement cell in code. Compose makes an earned and an unearned view
 * over the same area, then adds one emblem, title, description and progress row that serve both.
 * The fields keep hold of these parts for the rest of the class.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGAchievementCellUI
{
    private const float LINE_SPACING = 0.88f;
    private const float JAPANESE_LINE_SPACING = 1.12f;

    private static readonly Color UNLIT = Color.FromHex("#C4AEC0").WithAlpha(0.62f);

    /// <summary>
    /// This field and those below are filled by Compose, so a cell has to be made through Build.
    /// </summary>
    private SceneObject _achievedView = null!;
    private SceneObject _unachievedView = null!;
    private Image _emblem = null!;
    private CinderRichLocalizedLabel _achievementTitle = null!;
    private CinderRichLocalizedLabel _achievementDescription = null!;
    private LayoutElement _achievementDescLayoutElement = null!;
    private SceneObject _progress = null!;
    private Slider _progressSlider = null!;
    private CinderRichLocalizedLabel _progressLabel = null!;

    public static FGAchievementCellUI Build() => Make<FGAchievementCellUI>().Compose();

    /// <summary>
    /// Medal and Card fix one rectangle each for both views, so the picture stays in place when one
    /// view replaces the other.
    /// </summary>
    private static Image Medal(Sprite argSprite) => Picture(argSprite).Place(4, 0, 220, 236);

    private static Image Card(Sprite argSprite) => Picture(argSprite).Place(230, 8, 716, 230);

    private FGAchievementCellUI Compose()
    {
        var achieved = Stack(Theme.Glow(420, 340).At(-362, -10), Medal(Art.Common.MedalEarned), Card(Art.Common.SlipParchment)).Named("Earned");
        var unachieved = Stack(Medal(Art.Common.MedalUnearned), Card(Art.Common.PlateInk)).Named("Unearned");
        // The meter takes the width that the label leaves: 656 - 176 - 12 = 468.
        var progress = Row(
            spacing: 12,
            _progressSlider = Theme.Meter().Tall(38).FillWidth(),
            _progressLabel = Theme.Caption().OnOneLine().Ranged(Align.Right).Sized(176, 46));
        (_achievedView, _unachievedView, _progress) = (achieved.SceneObject, unachieved.SceneObject, progress.SceneObject);

        // The column is filled exactly: 60 for the title, 90 for the description and 46 for the
        // progress row make 196. The emblem is centred on the medal, as 54 + 60 and 4 + 110 both
        // give 114.
        return this.Sized(952, 238).Holding(
            achieved,
            unachieved,
            _emblem = Picture().Place(54, 80, 120, 120),
            Column(
                    _achievementTitle = Theme.Heading().AtSize(48).OnOneLine().Ranged(Align.Left).Sized(656, 60),
                    _achievementDescription = Theme.Body().AtSize(38).Ranged(Align.Left).Sized(656, 90).With(out _achievementDescLayoutElement)
                        .Set(label => label.RichLabel.LineSpacing = LINE_SPACING),
                    progress.Wide(656))
                .Place(260, 22, 656, 196));
    }
}
