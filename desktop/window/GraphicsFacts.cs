namespace Quibbleworth;

/// <summary>What is doing the drawing.</summary>
internal sealed record GraphicsFacts(string Device, string Vendor, string Version);
