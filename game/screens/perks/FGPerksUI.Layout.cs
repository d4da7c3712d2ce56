/*
 * Lays out the perks screen: the kitchen behind a table, an introduction at the top, four perk
 * cards in two rows and a link to the terms at the bottom. Compose also fills the map of cards
 * through Dish, and the rest of the class finds, wires and paints the cards through that map.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGPerksUI
{
    /// <summary>How far the kitchen is moved up, so that its middle shows above the table.</summary>
    private const float KITCHEN_RISE = 330;

    /// <summary>
    /// Needs an entry for every value of FGPerks, since ConfigureButtons goes through the whole
    /// enum and a missing key throws. A new perk therefore needs its Dish in Compose.
    /// </summary>
    private readonly Dictionary<FGPerks, FGPerkItemView> _items = [];
    /// <summary>
    /// Red goes with an equipped perk, whose button takes it off, and green with one that can be
    /// equipped.
    /// </summary>
    private readonly Sprite _redButtonBG = Art.Common.ButtonRed;
    private readonly Sprite _greenButtonBG = Art.Common.ButtonGreen;
    private RawImage _sceneBackground = null!;
    private CinderLabelButton _termsOfServiceButton = null!;

    public static FGPerksUI Build() => Make<FGPerksUI>().Compose();

    /// <summary>
    /// Two cards of 456 with a gap of 16 make a row 928 wide.
    /// </summary>
    private FGPerksUI Compose() => Theme.FullScreen(
        this,
        Stack(_sceneBackground = RawPicture().At(0, KITCHEN_RISE), Theme.Backdrop(Art.BuiltIn.PerksTable).Dock(Edge.Bottom, 1500)).Clipped(),
        Theme.Plate(Theme.Engraving(Strings.PerksIntroduction).AtSize(44).FillWidth().FillHeight()).Wide(760).Pin(Align.Top, 0, -330),
        Column(
                spacing: 4,
                Row(
                    spacing: 16,
                    Dish(FGPerks.ShuffleTruffles, Art.Common.PerkShuffleTruffles, Strings.PerkShuffleTruffles, Strings.PerkShuffleTrufflesDesc),
                    Dish(FGPerks.Teacognition, Art.Common.PerkTeacognition, Strings.PerkTeacognition, Strings.PerkTeacognitionDesc)),
                Row(
                    spacing: 16,
                    Dish(FGPerks.ExtraThyme, Art.Common.PerkExtraThyme, Strings.PerkExtraThyme, Strings.PerkExtraThymeDesc),
                    Dish(FGPerks.FiveSquareMeals, Art.Common.PerkFiveSquareMeals, Strings.PerkFiveSquareMeals, Strings.PerkFiveSquareMealsDesc)))
            .Pin(Align.Top, 0, -436),
        _termsOfServiceButton = Theme.Control<CinderLabelButton>(
            Make<CinderEmptyGraphic>(Theme.Caption(Strings.TermsOfService).Italic().OnDark().OnOneLine().Stretch(0, 24, 0, 0)).Sized(640, 110).Pin(Align.Bottom)));

    /// <summary>
    /// The assignment also yields the card, so one call both records it under its perk and hands it
    /// to the row.
    /// </summary>
    private FGPerkItemView Dish(FGPerks argPerk, Sprite argPicture, string argNameKey, string argDescriptionKey) =>
        _items[argPerk] = FGPerkItemView.Build(argPicture, argNameKey, argDescriptionKey);
}
