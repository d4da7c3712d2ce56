namespace Kiln;

/// <summary>What the host knows of the machine that it runs on.</summary>
public sealed record DeviceFacts
{
    private const string UNKNOWN = "Unknown";

    public string OperatingSystem { get; init; } = UNKNOWN;

    public string Name { get; init; } = UNKNOWN;

    public string Model { get; init; } = UNKNOWN;

    public string Brand { get; init; } = UNKNOWN;

    public string Manufacturer { get; init; } = UNKNOWN;

    public string Processor { get; init; } = UNKNOWN;

    public int ProcessorCount { get; init; } = 1;

    /// <summary>0 when the host can't tell, as with the other sizes here.</summary>
    public int ProcessorMegahertz { get; init; }

    public int MemoryMegabytes { get; init; }

    public string GraphicsDevice { get; init; } = UNKNOWN;

    public string GraphicsVendor { get; init; } = UNKNOWN;

    public string GraphicsVersion { get; init; } = UNKNOWN;

    /// <summary>What the game draws with, such as "OpenGL".</summary>
    public string GraphicsInterface { get; init; } = UNKNOWN;

    public int GraphicsMemoryMegabytes { get; init; }

    public int LargestTextureSide { get; init; }

    /// <summary>The player's culture, such as "en-GB".</summary>
    public string Culture { get; init; } = "en-US";

    /// <summary>The bare two-letter region, such as "GB"; empty when the system names none.</summary>
    public string Region { get; init; } = "US";

    public bool IsMobile { get; init; }

    public bool IsNetworkReachable { get; init; } = true;
}
