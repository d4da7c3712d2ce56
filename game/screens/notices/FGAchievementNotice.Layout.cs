using static Kiln.Ui;

namespace Foxglove;

// A parchment card hung below the top bar, with the medal pinned to it as the cabinet shows it once it is earned.
public sealed partial class FGAchievementNotice
{
    private const float CARD_WIDTH = 840;
    private const float CARD_HEIGHT = 184;
    private const float WORDS_WIDTH = 560;

    /// <summary>Where the card's top edge hangs, clear of the top bar and its ribbons.</summary>
    private const float HANG_Y = -(Theme.HUD_HEIGHT + 40);

    private static readonly Color SHADOW = Palette.Ink.WithAlpha(0.45f);

    private SceneObject _card = null!;
    private CanvasGroup _cardGroup = null!;
    private Image _emblem = null!;
    private CinderRichLocalizedLabel _titleLabel = null!;

    public static FGAchievementNotice Build() => Make<FGAchievementNotice>().Compose();

    private FGAchievementNotice Compose()
    {
        var words = Column(
                spacing: 0,
                Theme.Caption(Strings.AchievementEarnedNotice).Inked(Palette.Walnut).Italic().OnOneLine().Ranged(Align.Left).Sized(WORDS_WIDTH, 46),
                _titleLabel = Theme.Heading().Inked(Palette.Oxblood).OnOneLine().Ranged(Align.Left).Sized(WORDS_WIDTH, 70))
            .Place(236, 30, WORDS_WIDTH, 124);
        var card = Stack(
                Picture(Art.Common.Rounded).Tinted(SHADOW).Place(10, 14, CARD_WIDTH - 8, CARD_HEIGHT - 4),
                Picture(Art.Common.CardParchment).Place(0, 0, CARD_WIDTH, CARD_HEIGHT),
                Picture(Art.Common.MedalEarned).Place(36, -22, 176, 189),
                _emblem = Picture().Place(78, 44, 92, 92),
                words)
            .Sized(CARD_WIDTH, CARD_HEIGHT).Pin(Align.Top, 0, HANG_Y).Named("Achievement").With(out _cardGroup).Hidden();
        _card = card.SceneObject;

        // Nothing in it answers the pointer, so a tap where it lies reaches whatever is beneath.
        return this.Named("Notices").Stretch().Untouchable().Holding(card);
    }
}
