using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SDL;

namespace Quibbleworth;

/// <summary>Gathers the facts about this computer that the game may ask for.</summary>
internal static partial class MachineSurvey
{
    // The runtime finds no culture when LC_ALL is empty or "C", or when it has no cultures at all, and a region missed is
    // a consent question never asked, as a language missed is a game in English.
    private static string Locale => CultureInfo.CurrentCulture.Name is { Length: > 0 } name and not "en-US-POSIX"
        ? name
        : CultureNameOf(PosixLocale);

    // As the C library reads them for the language of messages: the first that is set and not empty wins.
    private static string PosixLocale =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";

    // Anything else, be it "C" or a slip of the pen, names no culture, and looking it up would throw.
    [GeneratedRegex("^[a-z]{2,3}([_-][A-Z]{2})?(?=$|[.@])")]
    private static partial Regex LanguageAndRegion { get; }

    public static DeviceFacts Take(GraphicsFacts argGraphics) => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        Name = Environment.MachineName,
        Model = $"Desktop ({RuntimeInformation.RuntimeIdentifier})",
        Processor = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
        GraphicsDevice = argGraphics.Device,
        GraphicsVendor = argGraphics.Vendor,
        GraphicsVersion = argGraphics.Version,
        GraphicsInterface = argGraphics.Interface,
        LargestTextureSide = argGraphics.LargestTextureSide,
        Culture = CultureInfo.CurrentUICulture.Name is { Length: > 0 } language ? language : Locale,
        Region = Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "",
    };

    private static string CultureNameOf(string argPosixLocale) => LanguageAndRegion.Match(argPosixLocale).Value.Replace('_', '-');
}
