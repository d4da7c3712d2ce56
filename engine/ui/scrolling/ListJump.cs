namespace Kiln;

/// <summary>Where in its window a list brings a cell, and how fast. The default puts it first, at once.</summary>
/// <param name="ViewOffset">The place in the window, from 0 at its start to 1 at its end.</param>
/// <param name="CellOffset">The place in the cell that comes to rest there.</param>
/// <param name="UseSpacing">Whether the gaps on both sides count as part of the cell.</param>
public readonly record struct ListJump(
    float ViewOffset = 0, float CellOffset = 0, bool UseSpacing = false, Ease Easing = Ease.Linear, float Seconds = 0);
