namespace Foxglove;

/// <summary>One item for each of the seven characters, and an eighth for nobody or for several at once.</summary>
public abstract class FGCharacterArray<TItem> : EnumBoundArray<FGCharacters, TItem>
{
    public TItem this[FGCharacters argCharacter]
    {
        get => this[SlotOf(argCharacter)];
        set => this[SlotOf(argCharacter)] = value;
    }

    private static int SlotOf(FGCharacters argCharacter) => int.Log2((int)(Enum.IsDefined(argCharacter) ? argCharacter : FGCharacters.System));
}
