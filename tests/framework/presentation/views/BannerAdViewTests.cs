/*
 * Checks how a banner view alternates its placeholders while no real banner is visible. The nested
 * Banner stands in for the platform and merely records whether a banner is wanted, so the test
 * itself reports the banner as shown. ShownAfter advances game time and returns the names of the
 * placeholders then visible.
 */
namespace CinderCore.Tests;

/// <summary>What the banner's place shows until there is a banner.</summary>
public sealed class BannerAdViewTests
{
    [Fact]
    public void PlaceholdersTakeTurnsUntilTheRealBannerShows()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject().Transform;
        Transform[] placeholders = [new SceneObject("A", parent).Transform, new SceneObject("B", parent).Transform];
        var banner = new SceneObject().Add(new Banner { InternalBannerAdParent = parent, InternalBannerAdViews = placeholders });
        string ShownAfter(float argSeconds)
        {
            banner.DoUpdate(new CinderTime(0, argSeconds));
            // Activity in the hierarchy counts, so a placeholder is also hidden when its parent is
            // switched off.
            return string.Concat(placeholders.Where(view => view.SceneObject.ActiveInHierarchy).Select(view => view.SceneObject.Name));
        }

        banner.ShowNativeBannerAd();
        // Each wait of 0.15 seconds is long enough for one change of turn.
        Assert.Equal(["B", "A"], [ShownAfter(0.15f), ShownAfter(0.15f)]);

        banner.OnNativeBannerAdShown();
        Assert.Equal(("", true), (ShownAfter(1), banner.IsRequested));

        banner.HideNativeBannerAd();
        // No time passes here: a placeholder returns in the very next update, and the turn has
        // moved on from A to B.
        Assert.Equal(("B", false), (ShownAfter(0), banner.IsRequested));
    }

    private sealed class Banner : CinderBannerAdView
    {
        public bool IsRequested { get; private set; }

        protected override void DoShowNativeBannerAd() => IsRequested = true;

        protected override void DoHideNativeBannerAd() => IsRequested = false;

        protected override void DoDisposeBannerAd() => IsRequested = false;
    }
}
