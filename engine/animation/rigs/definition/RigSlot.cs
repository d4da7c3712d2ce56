namespace Kiln;

/// <summary>A choice between drawings, such as the faces of the moods. At rest it shows its first attachment.</summary>
public sealed record RigSlot(string Name, string[] Attachments);
