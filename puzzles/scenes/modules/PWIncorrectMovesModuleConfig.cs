namespace Puzzlewright;

/// <summary>A move limit together with the range from which a limit on mistakes is drawn.</summary>
public class PWIncorrectMovesModuleConfig : PWMoveTrackerModuleConfig
{
    public PWUIntMinMax IncorrectMoveRange { get; set; }
}
