namespace Puzzlewright;

/// <summary>The range from which a puzzle draws its move limit.</summary>
public class PWMoveTrackerModuleConfig : Asset, IPWMysterySceneModuleConfig
{
    public PWUIntMinMax TargetMoveRange { get; set; }

    /// <summary>A limit of exactly this many moves.</summary>
    public static PWMoveTrackerModuleConfig LimitOf(uint argMoves) => new() { TargetMoveRange = new(argMoves, argMoves) };
}
