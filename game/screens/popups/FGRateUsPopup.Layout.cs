/*
 * Builds the rating popup's sheet and keeps its picture and two buttons in fields, since OnCreated
 * wires the buttons.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGRateUsPopup
{
    /// <summary>
    /// Starts without a texture. SetCharacterIcon gives it one, and ViewWasPopped takes that away
    /// before the payload is released.
    /// </summary>
    private RawImage _characterView = null!;
    private CinderButton _rateButton = null!;
    private CinderButton _dismissButton = null!;

    public static FGRateUsPopup Build() => Make<FGRateUsPopup>().Compose();

    private FGRateUsPopup Compose() => Theme.Popup(this, Theme.Sheet(
        argTitle: null,
        argClose: null,
        _characterView = RawPicture().Sized(780, 600),
        Theme.Title(Strings.RateUsTitle).AtSize(66).FillWidth(),
        Theme.Body(Strings.RateUsBody).FillWidth(),
        Row(
                Theme.SPACING,
                _dismissButton = Theme.Button(Strings.RateUsDismiss, ButtonStyle.Plum).Wide(330),
                _rateButton = Theme.Button(Strings.RateUsRate, ButtonStyle.Green).Wide(426))
            .Padded(0, 16, 0, 0)));
}
