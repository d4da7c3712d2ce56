/*
 * Builds the consent popup: a picture of the butler above a sheet with the text, a box to tick,
 * and buttons for the privacy policy and for going on. Compose only assigns the controls to
 * fields; what they do is set elsewhere in the class.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGConsentPopup
{
    private CinderButton _acceptButton = null!;
    private SceneObject _acceptButtonCheckMark = null!;
    private CinderButton _continueButton = null!;
    private CinderButton _privacyPolicyButton = null!;

    public static FGConsentPopup Build() => Make<FGConsentPopup>().Compose();

    private FGConsentPopup Compose()
    {
        // Made ahead of the sheet because it is used twice: as the child of the tick box, and
        // through its scene object, by which it can be shown or hidden alone.
        var tick = Picture(Art.Common.IconTick).At(4, 6).Sized(100).With(Theme.SpringingUp());
        _acceptButtonCheckMark = tick.SceneObject;

        // The sheet is given no close control. The accept button wraps both the box and its
        // caption, 760 by 150, so a tap on the words counts as well.
        var sheet = Theme.Sheet(
            Theme.Heading(Strings.ConsentTitle),
            argClose: null,
            Theme.Body(Strings.ConsentBody).FillWidth(),
            Theme.Body(Strings.ConsentPromise).Inked(Palette.Oxblood).FillWidth(),
            Theme.Divider(),
            _acceptButton = Theme.Control<CinderButton>(
                Row(Theme.SPACING, Picture(Art.Common.TickBox, tick).Sized(104), Theme.Caption(Strings.ConsentAccept).Ranged(Align.Left).FillWidth().FillHeight())
                    .With(new CinderEmptyGraphic()).Sized(760, 150).Named("Accept"),
                argHoverScale: 1.02f).Set(button => button.IsToggle = true),
            Row(
                Theme.SPACING,
                _privacyPolicyButton = Theme.Button(Strings.PrivacyPolicy, ButtonStyle.Plum).Wide(410).Set(button => button.Label.FontSize = 40),
                _continueButton = Theme.Button(Strings.ConsentContinue, ButtonStyle.Green).Wide(350)));

        // It is the first thing on the stage, so it brings its own room.
        return Theme.Popup(this, Column(spacing: -24, Theme.Backdrop(Art.BuiltIn.ConsentButler).Sized(900, 720), sheet), Theme.Wallpaper());
    }
}
