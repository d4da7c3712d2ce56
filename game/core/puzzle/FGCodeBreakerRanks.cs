/*
 * Turns a count of moves into a rank by four inclusive upper limits, and a rank back into the
 * fewest moves that give it. The limits belong to each instance, while letters and colours are the
 * same for all.
 */
namespace Foxglove;

/// <summary>The most moves that still earn each rank, and how ranks are shown.</summary>
public sealed class FGCodeBreakerRanks : Asset
{
    public enum FGResultRank
    {
        /// <summary>The stored rank of a scenario that was never won.</summary>
        None,
        S,
        A,
        B,
        C,
        D,
    }

    public uint SRankMoves { get; init; }

    public uint ARankMoves { get; init; }

    public uint BRankMoves { get; init; }

    public uint CRankMoves { get; init; }

    public static FGCodeBreakerRanks CreateStandardRanks() => new() { SRankMoves = 3, ARankMoves = 6, BRankMoves = 8, CRankMoves = 10 };

    public static string GetStringForRank(FGResultRank argRank) => LookOf(argRank).Letter;

    public static Color GetActiveRankColor(FGResultRank argRank) => LookOf(argRank).Active;

    public static Color GetInactiveRankColor(FGResultRank argRank) => LookOf(argRank).Inactive;

    /// <summary>
    /// The first limit that holds wins, so limits must rise from S to C, or a rank becomes
    /// unreachable. With the standard ones, 3 moves give S, 4 give A and 11 give D. None is never
    /// returned.
    /// </summary>
    public FGResultRank GetRank(uint argMovesMade) =>
        argMovesMade <= SRankMoves ? FGResultRank.S
        : argMovesMade <= ARankMoves ? FGResultRank.A
        : argMovesMade <= BRankMoves ? FGResultRank.B
        : argMovesMade <= CRankMoves ? FGResultRank.C
        : FGResultRank.D;

    /// <summary>
    /// Each rank starts one move past the better rank's limit: by the standard ones, B starts at 7.
    /// None gets D's answer.
    /// </summary>
    public uint GetMinMovesForRank(FGResultRank argRank) => argRank switch
    {
        FGResultRank.S => 1,
        FGResultRank.A => SRankMoves + 1,
        FGResultRank.B => ARankMoves + 1,
        FGResultRank.C => BRankMoves + 1,
        _ => CRankMoves + 1,
    };

    /// <summary>
    /// None also falls through to D's letter and colours.
    /// </summary>
    private static (string Letter, Color Active, Color Inactive) LookOf(FGResultRank argRank) => argRank switch
    {
        FGResultRank.S => ("S", Rgb(151, 25, 31), Rgb(70, 12, 13)),
        FGResultRank.A => ("A", Rgb(49, 110, 161), Rgb(41, 23, 30)),
        FGResultRank.B => ("B", Rgb(204, 110, 19), Rgb(69, 28, 16)),
        FGResultRank.C => ("C", Rgb(59, 108, 42), Rgb(37, 28, 16)),
        _ => ("D", Rgb(122, 63, 103), Rgb(41, 23, 30)),
    };

    /// <summary>
    /// The float divisor matters, since integer division would turn every channel below 255 into 0.
    /// </summary>
    private static Color Rgb(byte argRed, byte argGreen, byte argBlue) => new(argRed / 255f, argGreen / 255f, argBlue / 255f, 1f);
}
