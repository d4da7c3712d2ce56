namespace Foxglove;

/// <summary>How an option button looks when it is offered, chosen or out of reach.</summary>
public sealed record FGButtonStates(Sprite NormalBG, Sprite HiglightedBG, Sprite InactiveBG, Color NormalLabelColor, Color InactiveLabelColor)
{
    public Sprite BackgroundFor(bool argIsChosen) => argIsChosen ? HiglightedBG : NormalBG;
}
