namespace Kiln;

/// <summary>A graphic that a player can read.</summary>
public interface IShowsText
{
    /// <summary>The words as they appear, without markup.</summary>
    string VisibleText { get; }
}
