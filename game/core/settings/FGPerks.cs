namespace Foxglove;

/// <summary>The perks that a player can equip.</summary>
public enum FGPerks
{
    /// <summary>The first wrong guess is rearranged and answered again.</summary>
    ShuffleTruffles,

    /// <summary>The first tool of the solution is given.</summary>
    Teacognition,

    /// <summary>Thirty more seconds.</summary>
    ExtraThyme,

    /// <summary>Five more moves.</summary>
    FiveSquareMeals,
}
