/*
 * Holds a platform and four sets of flags, and compares two such holders in Matches. The platforms
 * must be equal, while each set must contain all the flags of the other's set. One class can
 * therefore serve both as a filter with several flags per scheme and as the description of a
 * single build.
 */
namespace CinderCore;

/// <summary>Selects builds by platform and schemes. A scheme left at its default selects every value.</summary>
public class CinderPlatformSchemeConfig
{
    /// <summary>
    /// Sets all 31 bits below the sign, so HasFlag is true for any non-negative value.
    /// </summary>
    private const int EVERY_FLAG = int.MaxValue;

    /// <summary>
    /// Matches compares this with == because the numbers are not flags: Android, 11, is binary 1011
    /// and already contains the bit of IPhonePlayer, 8.
    /// </summary>
    public CinderPlatform BuildPlatform = CinderPlatform.IPhonePlayer;
    /// <summary>
    /// A selector of Debug | Release, 3, accepts a build of Release, 2, but a selector of 2 does
    /// not accept 3.
    /// </summary>
    [EnumFlag] public CinderBuildScheme BuildScheme = (CinderBuildScheme)EVERY_FLAG;
    [EnumFlag] public CinderPaidScheme PaidScheme = (CinderPaidScheme)EVERY_FLAG;
    [EnumFlag] public CinderEnvironmentScheme EnvironmentScheme = (CinderEnvironmentScheme)EVERY_FLAG;
    [EnumFlag] public CinderAndroidStoreScheme AndroidStoreScheme = (CinderAndroidStoreScheme)EVERY_FLAG;

    public CinderPlatformSchemeConfig()
    {
    }

    public CinderPlatformSchemeConfig(
        CinderPlatform argPlatform,
        CinderBuildScheme argBuildScheme,
        CinderPaidScheme argPaidScheme,
        CinderEnvironmentScheme argEnvironmentScheme,
        CinderAndroidStoreScheme argAndroidStore)
    {
        BuildPlatform = argPlatform;
        BuildScheme = argBuildScheme;
        PaidScheme = argPaidScheme;
        EnvironmentScheme = argEnvironmentScheme;
        AndroidStoreScheme = argAndroidStore;
    }

    /// <summary>Whether this selects every build that the other does. It is not symmetric.</summary>
    public bool Matches(CinderPlatformSchemeConfig argConfigToCheck) =>
        BuildPlatform == argConfigToCheck.BuildPlatform
        && BuildScheme.HasFlag(argConfigToCheck.BuildScheme)
        && PaidScheme.HasFlag(argConfigToCheck.PaidScheme)
        && EnvironmentScheme.HasFlag(argConfigToCheck.EnvironmentScheme)
        && AndroidStoreScheme.HasFlag(argConfigToCheck.AndroidStoreScheme);
}
