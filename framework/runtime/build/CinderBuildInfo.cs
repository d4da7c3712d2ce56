/*
 * Joins four version parts into one text and parses that text into a Version, all in the
 * constructor, so text that Version rejects makes construction fail.
 */
using System.Globalization;

namespace CinderCore;

/// <summary>The four-part version of a build, as text and parsed.</summary>
public class CinderBuildInfo
{
    public const string BUILD_STRING_FORMAT = "{0}.{1}.{2}.{3}";
    public const string BUILD_STRING_SHORT_FORMAT = "{0}.{1}.{2}";
    public const string DEFAULT_BUILD_NUMBER = "0";

    public CinderBuildInfo(string argMajorVersion, string argMinorVersion, string argPatchVersion, string argBuildNumber)
    {
        MajorVersion = argMajorVersion;
        MinorVersion = argMinorVersion;
        PatchVersion = argPatchVersion;
        BuildNumber = argBuildNumber;
        BuildString = string.Format(
            CultureInfo.InvariantCulture, BUILD_STRING_FORMAT, MajorVersion, MinorVersion, PatchVersion, BuildNumber);
        BuildVersion = new Version(BuildString);
    }

    public string MajorVersion { get; }

    public string MinorVersion { get; }

    public string PatchVersion { get; }

    public string BuildNumber { get; }

    public string BuildString { get; }

    public Version BuildVersion { get; }

    public override string ToString() => BuildString;
}
