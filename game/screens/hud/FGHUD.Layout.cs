/*
 * Builds the top bar and the two clips that exchange its three ribbons for the wide banner.
 * Compose makes the parts, picks the home icon and then calls ComposeClips. ShowTab plays the
 * clips, and ResetTabs jumps to the end of the one for small tabs.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGHUD
{
    /// <summary>How far up a ribbon goes to be out of sight.</summary>
    private const float RAISED = 170;

    private Canvas _hudCanvas = null!;
    private Image _hudBG = null!;
    private CinderButton _backButton = null!;
    private Image _homeIcon = null!;
    private Image _backIcon = null!;
    private CinderButton _statisticsButton = null!;
    private CinderButton _perksButtons = null!;
    private CinderButton _achievementsButton = null!;
    private CinderButton _settingsButton = null!;
    private Image _bigTabBG = null!;
    private CinderRichLocalizedLabel _bigTabLabel = null!;
    private ClipPlayer _hudAnimator = null!;
    private Clip _showBigTabClip = null!;
    private Clip _showSmallTabsClip = null!;

    public static FGHUD Build() => Make<FGHUD>().Compose();

    /// <summary>
    /// argX is measured from the middle of the top edge, so -148, 0 and 148 set the three ribbons
    /// side by side about the centre.
    /// </summary>
    private static CinderButton Ribbon(Sprite argSprite, float argX) =>
        Theme.Control<CinderButton>(Picture(argSprite).Pin(Align.Top, argX), argHoverScale: 1.08f).Silent();

    private FGHUD Compose()
    {
        // One drawing serves both sides, mirrored on the left. They match across a width of 1080:
        // the left one ends at 308, and the right one starts at 1080 - 308 = 772.
        var carvings = Stack(
            Picture(Art.Common.HudCarving).Place(156, 32, 152, 56).Scaled(-1, 1),
            Picture(Art.Common.HudCarving).Place(772, 32, 152, 56));
        // The bar's background stays outside the safe area so that ConstrainToSafeArea can stretch
        // it by the inset, while the buttons keep within.
        this.Stretch().With(out _hudCanvas).With(out _hudAnimator).Holding(
            Stack(_hudBG = Picture(Art.Common.HudBar).Stretch()).Dock(Edge.Top, Art.Common.HudBar.Size.Y).Untouchable(),
            Theme.SafeArea(
                this,
                Make<CinderEmptyGraphic>().Dock(Edge.Top, Theme.HUD_HEIGHT),
                carvings,
                _backButton = Theme.RoundButton(_homeIcon = Picture(Art.Common.IconHome), _backIcon = Picture(Art.Common.IconBack))
                    .Place(18, 3, 120, 120).Named("Back"),
                _statisticsButton = Ribbon(Art.Common.HudTabStatistics, -148).Named("Statistics"),
                _perksButtons = Ribbon(Art.Common.HudTabPerks, 0).Named("Perks"),
                _achievementsButton = Ribbon(Art.Common.HudTabAchievements, 148).Named("Achievements"),
                _bigTabBG = Picture(
                        Art.Common.HudBanner,
                        Picture(Art.Common.HudBannerStitching),
                        _bigTabLabel = Theme.Heading().OnDark().OnOneLine().Stretch(40, 14, 40, 36))
                    .Pin(Align.Top, 0, RAISED).Hidden(),
                _settingsButton = Theme.RoundButton(Art.Common.IconSettings).Place(942, 3, 120, 120).Silent().Named("Settings")));

        // Has to wait until the parts exist, since it switches both icons and the back button. The
        // clips below likewise take the finished ribbons and banner.
        ShowBackButtonIcon(HUDBackButtonIcon.Home);
        ComposeClips(carvings);
        return this;
    }

    /// <summary>
    /// Each clip starts from the positions where the other ends. ShowTab runs an unfinished clip to
    /// its end before starting the next, so a change to an end value here needs the same change in
    /// the other clip's start.
    /// </summary>
    private void ComposeClips(Component argCarvings)
    {
        // Their order from left to right sets the stagger in both clips.
        CinderButton[] ribbons = [_statisticsButton, _perksButtons, _achievementsButton];
        // The ribbons leave 0.03 seconds apart, so the third is up at 0.06 + 0.14 = 0.2, the
        // moment all three are switched off. The banner is already on its way down from 0.12.
        _showBigTabClip = new Clip(
            "ShowBigTab",
            [
                .. ribbons.Select((ribbon, i) => Track.Y(ribbon, 0).Wait(i * 0.03f).To(RAISED, 0.14f, Ease.In)),
                .. ribbons.Select(ribbon => Track.Active(ribbon, true).Wait(0.2f).Then(false)),
                Track.Alpha(argCarvings, 1).To(0, 0.2f),
                Track.Active(_bigTabBG, true),
                Track.Y(_bigTabBG, RAISED).Wait(0.12f).To(0, 0.26f, Ease.Out),
            ]);
        // The banner is switched off at 0.14, just as it gets out of sight. The ribbons are
        // switched on at the start, since the other clip left them off, and come down from 0.1,
        // 0.14 and 0.18, the last arriving at 0.38.
        _showSmallTabsClip = new Clip(
            "ShowSmallTabs",
            [
                Track.Alpha(argCarvings, 0).To(1, 0.3f),
                Track.Y(_bigTabBG, 0).To(RAISED, 0.14f, Ease.In),
                Track.Active(_bigTabBG, true).Wait(0.14f).Then(false),
                .. ribbons.Select(ribbon => Track.Active(ribbon, true)),
                .. ribbons.Select((ribbon, i) => Track.Y(ribbon, RAISED).Wait(0.1f + (i * 0.04f)).To(0, 0.2f, Ease.Out)),
            ]);
    }
}
