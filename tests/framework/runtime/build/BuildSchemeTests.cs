/*
 * Checks how a platform selector is matched against the current build and how a cloud build's
 * version is put together. The second test registers a manifest as a built-in asset first, because
 * loading looks it up there.
 */
namespace CinderCore.Tests;

/// <summary>Which builds a selector covers, and how a build knows its number.</summary>
public sealed class BuildSchemeTests
{
    [Fact]
    public void ASelectorMatchesOnlyBuildsThatItCoversEntirely()
    {
        // The Android selector leaves the scheme open and matches. Naming Debug or Live narrows it
        // to less than this build spans, so those fail.
        var build = CinderBuildConstants.GetPlatformSchemeConfig();
        var live = new CinderPlatformSchemeConfig { BuildPlatform = CinderPlatform.Android, EnvironmentScheme = CinderEnvironmentScheme.Live };
        CinderPlatformSchemeConfig[] selectors =
        [
            new() { BuildPlatform = CinderPlatform.Android },
            new() { BuildPlatform = CinderPlatform.IPhonePlayer },
            new() { BuildPlatform = CinderPlatform.Android, BuildScheme = CinderBuildScheme.Debug },
            live,
        ];

        Assert.Equal([true, false, false, false], selectors.Select(selector => selector.Matches(build)));
    }

    [Fact]
    public void TheBuildNumberComesFromTheManifest()
    {
        using var host = new HeadlessHost();
        BuiltInAssets.Register(EngineCloudBuildManifest.ECB_MANIFEST_FILES, () => new TextAsset("Manifest", """{"buildNumber":"57"}"""));

        // The manifest's number becomes the fourth part, after the three passed in: 1.0.1.57.
        Assert.Equal(new Version(1, 0, 1, 57), new CinderEngineCloudBuildInfo(EngineCloudBuildManifest.Load(), "1", "0", "1").BuildVersion);
    }
}
