namespace CinderCore.Tests;

/// <summary>The base of tests that need the consent, analytics and ad managers, over the scripted services.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesTest()
    {
        var root = new SceneObject("Services");
        var gameID = new CinderPlatformSchemeStringsSO(new CinderPlatformSchemeStringEntry { Value = "game" });
        Privacy = root.Add<CinderDataPrivacyManager>();
        Analytics = root.Add(new CinderAnalyticsManager { ServiceProviders = [root.Add<CinderEngineAnalyticsReporter>()] });
        Ads = root.Add(new CinderAdManager
        {
            ServiceProviders = [root.Add<CinderAdMobAdProvider>(), root.Add<CinderHeyzapAdProvider>(), root.Add(new CinderEngineAdProvider { GameID = gameID })],
        });
        Services.Ads.ReadyPlacements.AddRange(["interstitial", "video"]);
    }

    protected HeadlessHost Host { get; } = new();

    protected ScriptedServices Services => Host.Services;

    protected CinderDataPrivacyManager Privacy { get; }

    protected CinderAnalyticsManager Analytics { get; }

    protected CinderAdManager Ads { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>Starts the services as a game does once the question of consent is settled.</summary>
    protected void Configure(CinderInterstitialParams? argLimits = null, CinderEngineAdsParams? argPlacements = null)
    {
        Analytics.UpdateAvailableServices(new(), Privacy.CanCollectDataFromUser());
        Ads.UpdateAdParams(new(argLimits ?? new(), new(), argPlacements, null));
        Ads.UpdateAvailableServices(new(), Privacy.CanCollectDataFromUser());
    }

    /// <summary>Lets world time pass while the game's clock stands still.</summary>
    protected void Wait(int argSeconds)
    {
        for (var i = 0; i < argSeconds; i++)
        {
            Host.Tick(1f);
            Analytics.DoUpdate(new CinderTime(1f, 0f));
            Ads.DoUpdate(new CinderTime(1f, 0f));
        }
    }
}
