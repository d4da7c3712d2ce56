namespace Kiln;

/// <summary>One attachment of one slot, both by position.</summary>
public readonly record struct RigChoice(int Slot, int Attachment);
