/*
 * CurrentProfile reads the device, the build constants and the player's culture into a new value
 * on each call, so two readings may differ, for example in reachability. CinderBlackList matches
 * patterns against some of its texts, while the two public Fill methods write it into a dictionary
 * of parameters. Both go through the private Fill, which builds each key from a prefix and a
 * suffix. Changing a literal here therefore changes what patterns match or what is reported.
 */
using System.Globalization;

namespace CinderCore.DataStructures;

/// <summary>A snapshot of the device and the build, for blacklists to test and analytics to describe.</summary>
public readonly record struct CinderSystemProfile
{
    /// <summary>
    /// The placeholder takes a row's suffix, so "platform" becomes build_info_platform.
    /// </summary>
    public const string BUILD_PREFIX = "build_info_{0}";
    public const string SYSTEM_PREFIX = "system_info_{0}";
    public const string APPLICATION_PREFIX = "app_info_{0}";
    /// <summary>
    /// Stands in for missing text only when parameters are filled. The profile itself keeps the
    /// empty text, and that is what blacklist patterns see.
    /// </summary>
    public const string NOT_AVAILABLE_STRING = "N/A";

    public static CinderSystemProfile CurrentProfile
    {
        get
        {
            var device = App.Device;
            // Where the runtime lacks the player's culture, blacklists and analytics learn nothing of the language.
            var culture = DeviceLanguage.FoundCulture;
            return new CinderSystemProfile
            {
                // No store installs a desktop build.
                InstallerName = "",
                InstallMode = "Unknown",
                PlatformSchemeConfig = CinderBuildConstants.GetPlatformSchemeConfig(),
                Language = culture is null ? "" : (culture.IsNeutralCulture ? culture : culture.Parent).EnglishName,
                Version = CinderUtils.GameVersion.ToString(),
                InternetReachability = device.IsNetworkReachable ? "LocalNetwork" : "None",
                DeviceModel = device.Model,
                DeviceType = device.IsMobile ? "Handheld" : "Desktop",
                GraphicsDeviceName = device.GraphicsDevice,
                GPUType = device.GraphicsInterface,
                GraphicsDeviceVendor = device.GraphicsVendor,
                GraphicsDeviceVersion = device.GraphicsVersion,
                GraphicsMemorySize = device.GraphicsMemoryMegabytes,
                MaxTextureSize = device.LargestTextureSide,
                OperatingSytem = device.OperatingSystem,
                ProcessorCount = device.ProcessorCount,
                ProcessorFrequency = device.ProcessorMegahertz,
                ProcessorType = device.Processor,
                SystemMemorySize = device.MemoryMegabytes,
                ThreeLetterCountryCode = culture?.ThreeLetterISOLanguageName ?? "",
            };
        }
    }

    /// <summary>
    /// In a profile built without CurrentProfile, a text left unset is null rather than empty.
    /// DoesMatchBlacklist treats the two alike.
    /// </summary>
    public string InstallerName { get; init; }

    public string InstallMode { get; init; }

    public CinderPlatformSchemeConfig PlatformSchemeConfig { get; init; }

    /// <summary>
    /// The language's English name without a region: en-US goes to its parent en and gives
    /// "English", while a neutral culture is used as it is. Empty when no culture was found.
    /// </summary>
    public string Language { get; init; }

    public string Version { get; init; }

    /// <summary>
    /// CurrentProfile sets only LocalNetwork or None, so reports cannot tell one kind of network
    /// from another.
    /// </summary>
    public string InternetReachability { get; init; }

    public string DeviceModel { get; init; }

    /// <summary>
    /// CurrentProfile calls whatever is not mobile a Desktop.
    /// </summary>
    public string DeviceType { get; init; }

    public string GraphicsDeviceName { get; init; }

    /// <summary>
    /// Comes from the device's graphics interface, not from the name of its hardware, and is
    /// reported as graphics_device_type.
    /// </summary>
    public string GPUType { get; init; }

    public string GraphicsDeviceVendor { get; init; }

    public string GraphicsDeviceVersion { get; init; }

    public int GraphicsMemorySize { get; init; }

    public int MaxTextureSize { get; init; }

    public string OperatingSytem { get; init; }

    public int ProcessorCount { get; init; }

    public int ProcessorFrequency { get; init; }

    public string ProcessorType { get; init; }

    public int SystemMemorySize { get; init; }

    /// <summary>Despite its name, the language's code, such as "eng".</summary>
    public string ThreeLetterCountryCode { get; init; }

    /// <summary>
    /// Null and empty text become N/A; text of spaces alone passes unchanged.
    /// </summary>
    public static string GetAnalyticsSafeString(string? argText) => string.IsNullOrEmpty(argText) ? NOT_AVAILABLE_STRING : argText;

    /// <summary>
    /// Enum values go in as their names and sizes as integers, so the dictionary holds mixed types.
    /// The empty installer name that CurrentProfile sets is reported as app_info_installer_name =
    /// N/A.
    /// </summary>
    public void FillWithCriticalInformation(IDictionary<string, object>? argParameters) => Fill(
        argParameters,
        (BUILD_PREFIX, "platform", PlatformSchemeConfig.BuildPlatform.ToString()),
        (BUILD_PREFIX, "scheme", PlatformSchemeConfig.BuildScheme.ToString()),
        (BUILD_PREFIX, "paid", PlatformSchemeConfig.PaidScheme.ToString()),
        (APPLICATION_PREFIX, "language", GetAnalyticsSafeString(Language)),
        (APPLICATION_PREFIX, "version", Version),
        (APPLICATION_PREFIX, "country_code", GetAnalyticsSafeString(ThreeLetterCountryCode)),
        (APPLICATION_PREFIX, "installer_name", GetAnalyticsSafeString(InstallerName)),
        (APPLICATION_PREFIX, "internet_reachability", InternetReachability),
        (SYSTEM_PREFIX, "device_model", GetAnalyticsSafeString(DeviceModel)),
        (SYSTEM_PREFIX, "operating_system", GetAnalyticsSafeString(OperatingSytem)),
        (SYSTEM_PREFIX, "system_memory_size", SystemMemorySize),
        (SYSTEM_PREFIX, "processor_type", GetAnalyticsSafeString(ProcessorType)),
        (SYSTEM_PREFIX, "graphics_device_name", GetAnalyticsSafeString(GraphicsDeviceName)),
        (SYSTEM_PREFIX, "graphics_device_type", GPUType),
        (SYSTEM_PREFIX, "graphics_device_version", GetAnalyticsSafeString(GraphicsDeviceVersion)),
        (SYSTEM_PREFIX, "graphics_memory_size", GraphicsMemorySize));

    /// <summary>
    /// The rows added here share no key with the critical ones, so neither group overwrites the
    /// other and the result contains both.
    /// </summary>
    public void FillWithAllInformation(IDictionary<string, object>? argParameters)
    {
        FillWithCriticalInformation(argParameters);
        Fill(
            argParameters,
            (APPLICATION_PREFIX, "installer_mode", InstallMode),
            (SYSTEM_PREFIX, "device_type", DeviceType),
            (SYSTEM_PREFIX, "graphics_device_vendor", GetAnalyticsSafeString(GraphicsDeviceVendor)),
            (SYSTEM_PREFIX, "max_texture_size", MaxTextureSize),
            (SYSTEM_PREFIX, "processor_frequency", ProcessorFrequency),
            (SYSTEM_PREFIX, "processor_count", ProcessorCount));
    }

    /// <summary>
    /// With a null dictionary nothing is stored, though the caller has already worked out the rows.
    /// </summary>
    private static void Fill(IDictionary<string, object>? argParameters, params ReadOnlySpan<(string Prefix, string Suffix, object Value)> argRows)
    {
        foreach (var (prefix, suffix, value) in argRows)
        {
            argParameters?.Set(string.Format(CultureInfo.InvariantCulture, prefix, suffix), value);
        }
    }
}
