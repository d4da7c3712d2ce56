/*
 * IsBlackListed pairs texts of a system profile with lists of patterns and stops at the first pair
 * that matches. A list left null tests nothing, so a default blacklist excludes no system.
 * CinderServiceManager consults the blacklist of the profile that decides for a provider.
 */
using System.Text.RegularExpressions;

namespace CinderCore.Common;

/// <summary>Regular expressions over the device and the build. One match anywhere excludes the system.</summary>
public readonly record struct CinderBlackList
{
    public string?[]? Plat { get; init; }

    public string?[]? Scheme { get; init; }

    public string? Paid { get; init; }

    /// <summary>
    /// Tested against both the installer's name and the Android store scheme, so a match on either
    /// excludes.
    /// </summary>
    public string?[]? Installer { get; init; }

    public string?[]? Lang { get; init; }

    public string?[]? Country { get; init; }

    public string?[]? Device { get; init; }

    public string?[]? Ver { get; init; }

    public string?[]? OS { get; init; }

    public string?[]? GPUName { get; init; }

    public string?[]? GPUType { get; init; }

    public string?[]? GPUVer { get; init; }

    /// <summary>
    /// Patterns match anywhere and respect case unless they say otherwise: "Hand" fits "Handheld",
    /// "^Hand$" does not. Empty patterns are skipped because an empty expression would match every
    /// value.
    /// </summary>
    public static bool DoesMatchBlacklist(string? argValue, params string?[]? argPatterns) =>
        argPatterns?.Any(pattern => !string.IsNullOrEmpty(pattern) && Regex.IsMatch(argValue ?? "", pattern)) ?? false;

    public bool IsBlackListed(CinderSystemProfile argProfile)
    {
        var build = argProfile.PlatformSchemeConfig;
        (string Value, string?[]? Patterns)[] tests =
        [
            (build.BuildPlatform.ToString(), Plat),
            (build.BuildScheme.ToString(), Scheme),
            (build.PaidScheme.ToString(), [Paid]),
            (argProfile.InstallerName, Installer),
            (build.AndroidStoreScheme.ToString(), Installer),
            (argProfile.Language, Lang),
            (argProfile.ThreeLetterCountryCode, Country),
            (argProfile.DeviceModel, Device),
            (argProfile.Version, Ver),
            (argProfile.OperatingSytem, OS),
            (argProfile.GraphicsDeviceName, GPUName),
            (argProfile.GPUType, GPUType),
            (argProfile.GraphicsDeviceVersion, GPUVer),
        ];
        return tests.Any(test => DoesMatchBlacklist(test.Value, test.Patterns));
    }
}
