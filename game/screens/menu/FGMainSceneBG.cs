/*
 * Composes the backdrop of the menu scene and drives its two drifting layers. Compose keeps the
 * cloud and town scrollers in fields, and DoUpdate passes the time on to them, so they move only
 * while the owner of this view updates it.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>The manor at dusk under the game's title, with the clouds and the town drifting behind it.</summary>
public sealed class FGMainSceneBG : CinderUIView
{
    private CinderRawImageUVScroller _cloudScroller = null!;
    private CinderRawImageUVScroller _townScroller = null!;

    public static FGMainSceneBG Build() => Make<FGMainSceneBG>().Compose();

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        // While the view is hidden the scrollers get no time.
        if (IsActiveAndEnabled)
        {
            _cloudScroller.DoUpdate(argDeltaTime);
            _townScroller.DoUpdate(argDeltaTime);
        }
    }

    /// <summary>
    /// The order is the depth, back to front: the manor starts at 480 and so stands before the
    /// town, which starts at 780.
    /// </summary>
    private FGMainSceneBG Compose() => this.Stretch().Holding(
        Theme.Backdrop(Art.BuiltIn.MenuSky).Place(0, 0, 1080, 1200),
        _cloudScroller = Theme.Drifting(Art.BuiltIn.MenuClouds, argTop: 140, argUnitsPerSecond: 11),
        _townScroller = Theme.Drifting(Art.BuiltIn.MenuTown, argTop: 780, argUnitsPerSecond: 4),
        Theme.Backdrop(Art.BuiltIn.MenuManor).Place(0, 480, 1080, 1440),
        Picture(Art.MainScene.MenuTitle).Place(30, 208, 1030, 320));
}
