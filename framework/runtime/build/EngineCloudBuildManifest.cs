namespace CinderCore;

/// <summary>What the build server says about a build. The fields are named as in its JSON.</summary>
public class EngineCloudBuildManifest
{
    public const string ECB_MANIFEST_FILES = "EngineCloudBuildManifest.json";

    public string scmCommitId = "";
    public string scmBranch = "";
    public string buildNumber = CinderBuildInfo.DEFAULT_BUILD_NUMBER;
    public string buildStartTime = "";
    public string projectId = "";
    public string bundleId = "";
    public string engineVersion = "";
    public string xcodeVersion = "";
    public string cloudBuildTargetName = "";

    /// <summary>The manifest among the built-in resources; a local build has none and gets build number 0.</summary>
    public static EngineCloudBuildManifest Load() =>
        RecordJson.FromJson<EngineCloudBuildManifest>(BuiltInAssets.Load<TextAsset>(ECB_MANIFEST_FILES)?.Text) ?? new();
}
