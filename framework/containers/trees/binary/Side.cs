namespace CinderCore.DataStructures;

/// <summary>Which of a binary node's two children. Mirror-image cases are written once, in terms of a side and its opposite.</summary>
internal enum Side
{
    Left,
    Right,
}
