/*
 * Checks three ways of choosing by configuration: which ad providers a set of profiles keeps
 * running, what the system profile reports about the device, and which row a scheme table returns.
 * The provider tests share three StockedAdProvider objects that the constructor hands to Ads. They
 * apply profiles with UpdateAvailableServices and then read Running, which strings together the
 * mask numbers of the providers that are initialized at that moment.
 */
namespace CinderCore.Tests;

/// <summary>How profiles, blacklists and schemes choose among providers.</summary>
public sealed class ServiceSelectionTests : ServicesTest
{
    private readonly StockedAdProvider[] _providers = [new(CinderAdProviders.EngineAds), new(CinderAdProviders.AdMob), new(CinderAdProviders.Heyzap)];

    /// <summary>
    /// The leading null checks that an empty slot is passed over and not counted as an active
    /// provider.
    /// </summary>
    public ServiceSelectionTests() => Ads.ServiceProviders = [null, .. _providers];

    private string Running => string.Concat(_providers.Where(provider => provider.WasInitialized).Select(provider => (int)provider.Mask));

    // A set that has no list of profiles turns every provider off, but leaves them as they are.
    [Theory]
    [InlineData("{}", 3, "012")]
    [InlineData("""{"Services":[{"Mask":2}]}""", 2, "02")]
    [InlineData("""{"Services":[{"Mask":0,"BlackList":{"Plat":["Android"]}}]}""", 1, "0")]
    [InlineData("""{"Services":[{"Mask":-1},{"Mask":1}]}""", 2, "01")]
    [InlineData("""{"Services":[]}""", 0, "")]
    [InlineData("null", 0, "012")]
    public void ProfilesKeepTheProvidersTheyCoverAndResetTheRest(string argJson, int argActive, string argRunning)
    {
        Host.Log.Tolerate("negative mask -1");
        // Starts all three providers with a default set, so that the second update has something
        // to keep or reset.
        Ads.UpdateAvailableServices(new(), true);

        // The provider with mask 0 is covered by any profile here, so mask 2 keeps "02". The
        // negative mask is logged and adds nothing: together with mask 1 it leaves "01".
        Ads.UpdateAvailableServices(RecordJson.FromJson<CinderAdProviderProfiles>(argJson), true);

        Assert.Equal((argActive, argRunning), (Ads.GetNumActiveServiceProviders(), Running));
        // A provider that is kept must not be initialized again by the second update.
        Assert.All(_providers, provider => Assert.Equal(1, provider.TimesInitialized));
    }

    [Theory]
    [InlineData("Tin Box 9", "2")]
    [InlineData("tin box 9", "012")]
    public void ABlacklistExcludesOnlyWhatNoEarlierProfileAdmitted(string argModel, string argRunning)
    {
        Host.Device = new() { Model = argModel };
        // The patterns are case-sensitive regular expressions, so "tin box 9" escapes the second.
        // The empty one has to be ignored, since it would match any model.
        var exclusion = new CinderAdProviderProfile(CinderAdProviders.AdMob, new() { Device = ["", @"Box \d"] });
        var lateExclusion = new CinderAdProviderProfile(CinderAdProviders.AllProviders, new() { Plat = ["Android"] });

        // The first profile that covers a provider decides. For "Tin Box 9" the exclusion settles
        // masks 0 and 1, and the default profile can admit only 2, which the last profile can't
        // take back.
        Ads.UpdateAvailableServices(new([exclusion, new(), lateExclusion]), true);

        Assert.Equal(argRunning, Running);
    }

    /// <summary>A culture that the runtime doesn't have, as any but the invariant one where it has none, names no language.</summary>
    [Theory]
    [InlineData("fr-CA", "French", "fra")]
    [InlineData("no such culture!", "N/A", "N/A")]
    [InlineData("", "N/A", "N/A")]
    public void TheSystemProfileNamesWhatBlacklistsAndAnalyticsExpect(string argCulture, string argLanguage, string argCode)
    {
        Host.Device = new() { Culture = argCulture, Model = "" };
        var details = new Dictionary<string, object>();

        CinderSystemProfile.CurrentProfile.FillWithAllInformation(details);

        string[] keys = ["build_info_scheme", "app_info_language", "app_info_country_code", "system_info_device_model", "system_info_processor_count"];
        // The country code entry holds a three-letter language code, "fra" for fr-CA, and an empty
        // model becomes "N/A".
        Assert.Equal(["Release", argLanguage, argCode, "N/A", 1], keys.Select(key => details[key]));
    }

    [Theory]
    [InlineData(CinderPlatform.Android, CinderBuildScheme.Release, "release")]
    [InlineData(CinderPlatform.Android, CinderBuildScheme.Debug, "any")]
    [InlineData(CinderPlatform.IPhonePlayer, CinderBuildScheme.Release, "last")]
    public void ASchemeTableGivesItsFirstMatchOrElseItsLastRow(CinderPlatform argPlatform, CinderBuildScheme argScheme, string argExpected)
    {
        // The second row names no scheme and so fits Debug too. The third has the same condition
        // and can win only as the fallback, even for a platform it doesn't name.
        var table = new CinderPlatformSchemeStrings(
            new("", new() { BuildPlatform = CinderPlatform.Android, BuildScheme = CinderBuildScheme.Release }, "release"),
            new("", new() { BuildPlatform = CinderPlatform.Android }, "any"),
            new("", new() { BuildPlatform = CinderPlatform.Android }, "last"));

        Assert.Equal(argExpected, table.GetValueForConfig(new() { BuildPlatform = argPlatform, BuildScheme = argScheme }));
    }
}
