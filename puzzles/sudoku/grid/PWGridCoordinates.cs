namespace Puzzlewright;

/// <summary>The address of a cell in a grid.</summary>
public record struct PWGridCoordinates(int Row, int Column);
