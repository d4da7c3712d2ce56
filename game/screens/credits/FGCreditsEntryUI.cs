/*
 * Lays out one row of the credits and exposes the pieces that its owner fills in. Build makes the
 * component and Compose creates its children, storing each in its property while placing it; the
 * texts, the picture and the click handler come later.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>One row of the credits.</summary>
public sealed class FGCreditsEntryUI : Component
{
    /// <summary>
    /// Null until Compose has run, like the other pieces, so rows must be made through Build.
    /// </summary>
    public CinderRichLocalizedLabel NameLabel { get; private set; } = null!;

    public CinderRichLocalizedLabel TitleLabel { get; private set; } = null!;

    public CinderLabelButton ContactButton { get; private set; } = null!;

    public RawImage Icon { get; private set; } = null!;

    public static FGCreditsEntryUI Build() => Make<FGCreditsEntryUI>().Compose();

    /// <summary>
    /// The texts start at 224 to clear the picture, which ends at 200.
    /// </summary>
    private FGCreditsEntryUI Compose() => this.Sized(796, 262).Holding(
        Icon = RawPicture().Place(0, 12, 200, 200),
        TitleLabel = Theme.Caption().Italic().Inked(Palette.Walnut).OnOneLine().Ranged(Align.Left).Place(224, 12, 560, 52),
        NameLabel = Theme.Title().AtSize(54).OnOneLine().Ranged(Align.Left).Place(224, 60, 560, 70),
        ContactButton = Theme.Control<CinderLabelButton>(
            Row(
                    spacing: 8,
                    Picture(Art.Common.IconPointingHand),
                    Theme.Caption().Inked(Palette.Teal).OnOneLine().Ranged(Align.Left).FillWidth().FillHeight())
                .With(new CinderEmptyGraphic()).Place(224, 114, 560, 110)),
        Theme.Divider().Place(78, 226, 640, 32));
}
