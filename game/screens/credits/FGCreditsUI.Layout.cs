/*
 * Builds the popup's heading, close button and scrolling list, and keeps the references that the
 * rest of the class uses to add rows and to close.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGCreditsUI
{
    private readonly Template<FGCreditsEntryUI> _creditEntryPrefab = new(FGCreditsEntryUI.Build);
    /// <summary>
    /// The column inside the scrolling list, where new rows go.
    /// </summary>
    private Transform _creditEntryParent = null!;
    private CinderButton _dismissButton = null!;

    public static FGCreditsUI Build() => Make<FGCreditsUI>().Compose();

    private FGCreditsUI Compose()
    {
        // Made first because two places need it: the list moves it, and the track at the right
        // edge holds it.
        var thumb = Solid(Palette.Oxblood, 6);
        var entries = Column();
        _creditEntryParent = entries.Transform;
        return Theme.Popup(this, Theme.Sheet(
            Theme.Heading(Strings.Credits),
            _dismissButton = Theme.CloseButton(),
            Stack(
                    Scrolling(entries).Stretch(0, 0, 24, 0).Set(list => list.Thumb = thumb.Transform),
                    Solid(Palette.Walnut.WithAlpha(0.18f), 6).Holding(thumb).Dock(Edge.Right, 12))
                .Sized(826, 1420)).Wide(1006));
    }
}
