namespace CinderCore.DataStructures;

/// <summary>Mirrors a <see cref="Side"/>.</summary>
internal static class SideExtensions
{
    public static Side Opposite(this Side argSide) => argSide == Side.Left ? Side.Right : Side.Left;
}
