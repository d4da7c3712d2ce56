/*
 * Build wires things up in a fixed order: first the callback for unsent mail and the store address
 * are handed over, then each service gets its own named scene object.
 */
namespace Foxglove;

/// <summary>Puts the service managers into the boot scene, each with its providers and its authored data.</summary>
public static class FGServices
{
    public static void Build()
    {
        UnsentMailNotices.Tell = FGUtils.TellOfUnsentMail;

        // Reading this address opens the addresses sheet, so a sheet that cannot be read stops
        // Build here, before any manager is added.
        CinderUtils.AppStorePageFormat = FGUtils.STORE_PAGE_URL;

        new SceneObject("Data Privacy").Add<CinderDataPrivacyManager>();
        new SceneObject("Notifications").Add<FGNotificationManager>();
        new SceneObject("Game Services").Add(new FGSocialGameServicesManager { Definitions = FGSocialDefinitions.Load() });

        var analytics = new SceneObject("Analytics");
        analytics.Add(new FGAnalyticsManager { ServiceProviders = [analytics.Add<CinderEngineAnalyticsReporter>()] });

        var ads = new SceneObject("Ads");
        var gameID = new CinderPlatformSchemeStringsSO(new CinderPlatformSchemeStringEntry { Value = App.IDENTIFIER });
        ads.Add(new FGAdManager
        {
            ServiceProviders = [ads.Add(new CinderEngineAdProvider { GameID = gameID }), ads.Add<CinderAdMobAdProvider>(), ads.Add<CinderHeyzapAdProvider>()],
        });
    }
}
