namespace CinderCore;

/// <summary>Build information whose build number comes from the build server's manifest.</summary>
public class CinderEngineCloudBuildInfo(
    EngineCloudBuildManifest argManifest, string argMajorVersion, string argMinorVersion, string argPatchVersion)
    : CinderBuildInfo(argMajorVersion, argMinorVersion, argPatchVersion, argManifest.buildNumber)
{
    public EngineCloudBuildManifest Manifest { get; } = argManifest;
}
