namespace Foxglove;

/// <summary>The saved state of one perk.</summary>
public sealed class FGPerkState
{
    public bool Equipped;

    public bool IsActivated() => Equipped;

    public override string ToString() => Equipped ? "Equipped" : "Inactive";
}
