/*
 * Answers for one fixed build (Android, Release, Free, Live, Google Play), since the getters
 * return constants, and GetPlatformSchemeConfig gathers all but the environment into a selector.
 * The GetPreprocessorDirective methods instead take a scheme value from the caller and look up its
 * switch name by position. That lookup ties each name array to its enum: both must hold the
 * schemes in the same order.
 */
namespace CinderCore;

/// <summary>Which platform and schemes this build is, and the names of the build switches that select them.</summary>
public static class CinderBuildConstants
{
    /// <summary>
    /// Index 0 belongs to Debug and index 1 to Release, following the ascending numbers of the
    /// enum. A name moved or inserted here without a matching change in the enum shifts what
    /// PositionOf leads to.
    /// </summary>
    public static readonly string[] CINDER_BUILD_SCHEME_DIRECTIVES = ["CINDER_SCHEME_DEBUG", "CINDER_SCHEME_RELEASE"];

    public static readonly string[] CINDER_PAID_SCHEME_DIRECTIVES = ["CINDER_SCHEME_FREE", "CINDER_SCHEME_PAID"];

    public static readonly string[] CINDER_ENVIRONMENT_SCHEME_DIRECTIVES =
        ["CINDER_SCHEME_LOCAL", "CINDER_SCHEME_DEV", "CINDER_SCHEME_TEST", "CINDER_SCHEME_STAGE", "CINDER_SCHEME_LIVE"];

    public static readonly string[] CINDER_ANDROID_STORE_SCHEME_DIRECTIVES =
        ["CINDER_SCHEME_GOOGLE_PLAY", "CINDER_SCHEME_AMAZON", "CINDER_SCHEME_AMAZON_UNDERGROUND", "CINDER_SCHEME_SAMSUNG_STORE"];

    public static CinderBuildScheme GetBuildScheme() => CinderBuildScheme.Release;

    public static CinderPaidScheme GetPaidScheme() => CinderPaidScheme.Free;

    public static CinderEnvironmentScheme GetEnvironemtScheme() => CinderEnvironmentScheme.Live;

    public static CinderAndroidStoreScheme GetAndroidStorePlatform() => CinderAndroidStoreScheme.GooglePlay;

    public static CinderPlatform GetBuildPlatform() => CinderPlatform.Android;

    /// <summary>The name of the folder that holds this build's bundles.</summary>
    public static string GetStringForBuildTarget() => "Android";

    /// <summary>This build as a selector. The environment does not narrow it.</summary>
    public static CinderPlatformSchemeConfig GetPlatformSchemeConfig() => new()
    {
        BuildPlatform = GetBuildPlatform(),
        BuildScheme = GetBuildScheme(),
        PaidScheme = GetPaidScheme(),
        AndroidStoreScheme = GetAndroidStorePlatform(),
    };

    public static string GetPreprocessorDirectiveForBuildScheme(CinderBuildScheme argScheme) =>
        CINDER_BUILD_SCHEME_DIRECTIVES[PositionOf(argScheme)];

    public static string GetPreprocessorDirectiveForPaidScheme(CinderPaidScheme argScheme) =>
        CINDER_PAID_SCHEME_DIRECTIVES[PositionOf(argScheme)];

    public static string GetPreprocessorDirectiveForEnvironmentScheme(CinderEnvironmentScheme argScheme) =>
        CINDER_ENVIRONMENT_SCHEME_DIRECTIVES[PositionOf(argScheme)];

    public static string GetPreprocessorDirectiveForAndroidStoreScheme(CinderAndroidStoreScheme argScheme) =>
        CINDER_ANDROID_STORE_SCHEME_DIRECTIVES[PositionOf(argScheme)];

    /// <summary>
    /// Enum.GetValues lists the values in ascending order, so Stage, 8, is fourth in 1, 2, 4, 8, 16
    /// and gives 3, the place of CINDER_SCHEME_STAGE. A combination such as Debug | Release is not
    /// a declared value: it gives -1, and the caller's array access throws.
    /// </summary>
    private static int PositionOf<SchemeType>(SchemeType argScheme)
        where SchemeType : struct, Enum => Array.IndexOf(Enum.GetValues<SchemeType>(), argScheme);
}
