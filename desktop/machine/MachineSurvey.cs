using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SDL;

namespace Quibbleworth;

/// <summary>Gathers the facts about this computer that the game may ask for.</summary>
internal static partial class MachineSurvey
{
    // The runtime finds no culture when LC_ALL is empty or "C", and a region missed is a consent question never asked.
    private static string Locale => CultureInfo.CurrentCulture.Name is { Length: > 0 } name and not "en-US-POSIX"
        ? name
        : CultureNameOf(Environment.GetEnvironmentVariable("LANG") ?? "");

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
