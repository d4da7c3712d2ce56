/*
 * Requests ads from scripted providers and checks the results, the pacing limits and the choice of
 * provider. Configure has to come before a show can succeed. Show asks for a video and adds the
 * answer to _results, Finish plays the provider's answer, and Wait moves the clock so that limits
 * and the ten-second timeout can act. A show prevented by a limit or by lack of stock is answered
 * Failed.
 */
using static CinderCore.CinderAdServingParams;
using static CinderCore.CinderInterstitialResult;

namespace CinderCore.Tests;

/// <summary>Every outcome of an advertisement reaches its caller once.</summary>
public sealed class AdTests : ServicesTest
{
    private readonly List<CinderInterstitialResult> _results = [];

    [Theory]
    [InlineData(AdOutcome.Finished, Success, 1)]
    [InlineData(AdOutcome.Skipped, Skipped, 1)]
    [InlineData(AdOutcome.Failed, Failed, 0)]
    public void EachOutcomeReachesTheCallerOnce(AdOutcome argOutcome, CinderInterstitialResult argResult, int argServed)
    {
        Configure();
        Show();
        Assert.True(Ads.IsInterstitialAdShowing());

        Services.Ads.Finish(argOutcome);
        // A second answer for the same ad must be ignored. The wait then runs past the timeout,
        // which must not add a Failed either.
        Services.Ads.Finish(argOutcome);
        Wait(20);

        Assert.Equal([argResult], _results);
        Assert.Equal(argServed, Ads.InterstitialHandler!.NumAdsShownInSession);
    }

    // Six chances, a minute apart; "+" is an ad.
    [Theory]
    [InlineData("{}", "++++++")]
    [InlineData("""{"WaitTime":90}""", "+-+-+-")]
    [InlineData("""{"WaitTime":60}""", "++++++")]
    [InlineData("""{"MaxInSession":3}""", "+++---")]
    [InlineData("""{"Frequency":3}""", "--+--+")]
    [InlineData("""{"Limiter":4,"MaxInSession":0,"Frequency":9}""", "++++++")]
    [InlineData("""{"AdsEnabled":false}""", "------")]
    public void TheLimitsPaceTheAds(string argLimits, string argExpected)
    {
        // With a WaitTime of 90, ads come at 0 s and 120 s but not at 60 s, while a WaitTime of 60
        // is met by exactly one minute. Frequency 3 serves the third trigger and then counts
        // afresh. With Limiter 4, neither MaxInSession 0 nor Frequency 9 holds an ad back.
        Configure(RecordJson.FromJson<CinderInterstitialParams>(argLimits));

        for (var chance = 1; chance <= 6; chance++)
        {
            Ads.InterstitialHandler!.NumTriggersSinceLastInterstitial++;
            Show();
            // A show stopped by a limit has already put Failed in _results and leaves no ad to
            // finish.
            if (Services.Ads.IsShowing)
            {
                Services.Ads.Finish(AdOutcome.Skipped);
            }

            Wait(60);
        }

        Assert.Equal(argExpected, string.Concat(_results.Select(result => result == Failed ? '-' : '+')));
    }

    [Fact]
    public void ASilentAdTimesOutAndItsLateResultCompletesNoLaterShow()
    {
        Configure();
        Show();
        Wait(9);
        Assert.Empty(_results);
        Wait(1);

        Show();
        // Index 0 is the first showing, which has timed out. Its late result must not complete the
        // second show, which is still pending.
        Services.Ads.Finish(AdOutcome.Finished, 0);
        Assert.Equal([Failed], _results);

        Services.Ads.Finish(AdOutcome.Skipped);
        Assert.Equal([Failed, Skipped], _results);
    }

    [Fact]
    public void ASoftResetDropsThePendingShowAndServesNothingUntilConfiguredAgain()
    {
        Configure();
        Show();
        // Registered ahead of the reset, because the message comes when a provider is asked for
        // between the reset and the next Configure.
        Host.Log.Expect("Trying to fetch ad provider while uninitialized!");

        Ads.DoReset();
        Wait(20);
        Services.Ads.Finish(AdOutcome.Finished);

        Assert.Empty(_results);
        Assert.False(Ads.IsInterstitialAdAvailable(InterstitialType.Video));
        Configure();
        Assert.True(Ads.IsInterstitialAdAvailable(InterstitialType.Video));
    }

    [Fact]
    public void PlacementsComeFromTheSettingsAtInitialisationOnly()
    {
        Services.Ads.ReadyPlacements.Add("reel");
        Configure(argPlacements: RecordJson.FromJson<CinderEngineAdsParams>("""{"PlacementIDs":{"_entries":[{"Value":{"InterstitialID":"","VideoAdID":"reel"}}]}}"""));
        // Brings no placements, yet the show below still uses reel, since the IDs were taken by
        // the first Configure.
        Configure(argPlacements: RecordJson.FromJson<CinderEngineAdsParams>("""{"PlacementIDs":{"_entries":[]}}"""));

        Show();

        Assert.Equal("reel", Assert.Single(Services.Ads.Showings).Placement);
        Assert.False(Ads.IsInterstitialAdAvailable(InterstitialType.Interstitial));
    }

    // Providers 0, 1 and 2 start with 1, 2 and 1 ads, and 0 gets another after the second show.
    [Theory]
    [InlineData(AdProviderSelection.FirstAvailable, "01012")]
    [InlineData(AdProviderSelection.Sequentially, "01120")]
    [InlineData(AdProviderSelection.Priortiy, "20011")]
    public void TheSelectionDecidesWhoServes(AdProviderSelection argSelection, string argOrder)
    {
        var first = new StockedAdProvider(CinderAdProviders.EngineAds) { Stock = 1 };
        Ads.ServiceProviders = [first, new StockedAdProvider(CinderAdProviders.AdMob) { Stock = 2 }, new StockedAdProvider(CinderAdProviders.Heyzap) { Stock = 1 }];
        // FirstAvailable returns to 0 as soon as it is restocked. Sequentially stays with a
        // provider until it is empty, so 1 serves twice before 2 and the refilled 0. Priortiy
        // starts with the listed provider 2, passes over the entry 8, which matches none here, and
        // then takes the rest in list order.
        Configure(new() { ProviderSelection = argSelection, ProviderPriority = [(CinderAdProviders)8, CinderAdProviders.Heyzap] });

        foreach (var (index, provider) in argOrder.Index())
        {
            first.Stock += index == 2 ? 1 : 0;
            Show();
            Assert.StartsWith($"Last Ad Provider: [{provider}]", Ads.GetInterstitialInformationString());
        }

        // The four ads in stock and the one added are used up, so a sixth show has to fail.
        Show();
        Assert.Equal(Failed, _results[^1]);
    }

    [Fact]
    public void ABannerIsReusedInItsPlaceAndReplacedElsewhere()
    {
        var banners = new List<ICinderBannerAd?>();
        Ads.ServiceProviders = [new StockedAdProvider(CinderAdProviders.AdMob) { Stock = 2 }];
        // Comes before Configure, so the callback receives null; it is called all the same.
        ShowBanner(CinderBannerAdPosition.Top);
        Configure();

        ShowBanner(CinderBannerAdPosition.Top);
        Ads.HideBannerAd();
        ShowBanner(CinderBannerAdPosition.Top);
        // A new position takes a second banner, and the one at the top stops showing. Bringing
        // back the hidden banner did not raise the count, which ends at 2.
        ShowBanner(CinderBannerAdPosition.Bottom);

        Assert.Same(banners[1], banners[2]);
        Assert.Equal([null, false, false, true], banners.Select(banner => banner?.IsShowing()));
        Assert.Equal(2, Ads.BannerHandler!.NumAdsShownInSession);

        void ShowBanner(CinderBannerAdPosition argPosition) => Ads.ShowBannerAd(argPosition, (_, banner) => banners.Add(banner));
    }

    private void Show() => Ads.ShowInterstitialAd(InterstitialType.Video, _results.Add);
}
