namespace Quibbleworth;

/// <summary>What is doing the drawing.</summary>
internal sealed record GraphicsFacts(string Interface, string Device, string Vendor, string Version, int LargestTextureSide = 0);
