using System.Globalization;
using System.Runtime.InteropServices;
using SDL;

namespace Quibbleworth;

/// <summary>Gathers the facts about this computer that the game may ask for.</summary>
internal static class MachineSurvey
{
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
        Culture = CultureInfo.CurrentUICulture.Name,
        Region = CultureInfo.CurrentCulture is { Name.Length: > 0, IsNeutralCulture: false } ? RegionInfo.CurrentRegion.TwoLetterISORegionName : "",
    };
}
