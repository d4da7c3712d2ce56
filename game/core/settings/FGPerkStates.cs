namespace Foxglove;

/// <summary>The saved states of the four perks.</summary>
public sealed class FGPerkStates
{
    public FGPerkState ShuffleTrufflesState = new();
    public FGPerkState TeacognitionState = new();
    public FGPerkState ExtraThymeState = new();
    public FGPerkState FiveSquareMealsState = new();
}
