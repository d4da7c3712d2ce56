/*
 * Takes part as the AdMob provider and reports itself initialized, but overrides none of the
 * methods that supply ads, so the inherited defaults answer no and the search for a provider
 * passes over it.
 */
namespace CinderCore;

/// <summary>Holds the place and the settings of a network that is not linked in. It never has an ad.</summary>
public class CinderAdMobAdProvider : CinderAdProvider
{
    public const string TEST_BANNER_ID = "sample/banner";
    public const string TEST_INTERSTITIAL_ID = "sample/interstitial";
    public const string TEST_REWARDED_VIDEO = "sample/rewarded-video";
    public const string TEST_NATIVE_ADVANCED_ID = "sample/native-advanced";
    public const string TEST_NATIVE_EXPRESS_SMALL_ID = "sample/native-express-small";
    public const string TEST_NATIVE_EXPRESS_LARGE_ID = "sample/native-express-large";

    public CinderPlatformSchemeStringsSO? AppIDs { get; init; }

    public CinderAdMobTestDeviceList? TestDevices { get; init; }

    public override CinderAdProviders Mask => CinderAdProviders.AdMob;

    public override string GetProviderInformation() => "AdMob";

    public override void DoInitialize(CinderAdParams? argInitialParams, bool argUserConsentGranted)
    {
        // UpdateAdParams is empty unless a subclass overrides it; such a subclass gets its
        // settings, possibly null, before WasInitialized turns true.
        UpdateAdParams(argInitialParams);
        WasInitialized = true;
    }
}
