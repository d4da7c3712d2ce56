using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;

namespace Quibbleworth;

/// <summary>Gathers the facts about this computer that the game may ask for.</summary>
internal static class MachineSurvey
{
    // The runtime finds no culture when LC_ALL is empty or "C", and a region missed is a consent question never asked.
    private static string Locale => CultureInfo.CurrentCulture.Name is { Length: > 0 } name and not "en-US-POSIX"
        ? name
        : CultureNameOf(Environment.GetEnvironmentVariable("LANG") ?? "");

    private static readonly SearchValues<char> LOWER_CASE = SearchValues.Create("abcdefghijklmnopqrstuvwxyz");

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

    // Two or three small letters, perhaps a region of two capitals after "_" or "-", and then only an encoding or a
    // modifier. Anything else, be it "C" or a slip of the pen, names no culture, and looking it up would throw.
    private static string CultureNameOf(string argPosixLocale)
    {
        var name = argPosixLocale.AsSpan(0, argPosixLocale.IndexOfAny(['.', '@']) is >= 0 and var end ? end : argPosixLocale.Length);
        var language = name.Length > 3 && name[^3] is '_' or '-' && char.IsAsciiLetterUpper(name[^2]) && char.IsAsciiLetterUpper(name[^1])
            ? name[..^3]
            : name;
        return language.Length is 2 or 3 && !language.ContainsAnyExcept(LOWER_CASE) ? name.ToString().Replace('_', '-') : "";
    }
}
