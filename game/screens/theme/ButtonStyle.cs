namespace Foxglove;

/// <summary>What a button is made of.</summary>
public enum ButtonStyle
{
    Brass,

    /// <summary>The way forward.</summary>
    Green,

    /// <summary>Something that can't be taken back.</summary>
    Red,

    /// <summary>The lesser of two choices.</summary>
    Plum,
}
