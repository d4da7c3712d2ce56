/*
 * Hands the base class the version 1.0.1, in three parts, together with the build manifest that
 * FGDataManager loads; the resulting BuildVersion is what the app rater's prompt cycle is checked
 * against.
 */
namespace Foxglove;

/// <summary>The game's version, completed by the build number of the manifest.</summary>
public sealed class FGBuildInfo : CinderEngineCloudBuildInfo
{
    public const string FG_MAJOR_VERSION = "1";
    public const string FG_MINOR_VERSION = "0";
    public const string FG_PATCH_VERSION = "1";
    public const string DEFAULT_ENGINE_PROJECT_ID = "6f1d2c84-5b0e-4a77-9c35-e8a41b7d09f2";

    public FGBuildInfo(EngineCloudBuildManifest argManifest)
        : base(argManifest, FG_MAJOR_VERSION, FG_MINOR_VERSION, FG_PATCH_VERSION)
    {
        if (string.IsNullOrEmpty(argManifest.bundleId))
        {
            argManifest.projectId = DEFAULT_ENGINE_PROJECT_ID;
        }
    }
}
