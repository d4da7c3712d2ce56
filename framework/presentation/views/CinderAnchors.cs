namespace CinderCore;

/// <summary>A side or the centre of a rectangle. Two sides together name a corner.</summary>
[Flags]
public enum CinderAnchors
{
    Top = 1,
    Left = 2,
    Center = 4,
    Right = 8,
    Bottom = 16,
}
