/*
 * Describes a running puzzle for analytics, taking its rules from the config and both code lengths
 * from the live instance.
 */
namespace Foxglove;

public sealed partial class FGAnalyticsManager
{
    /// <summary>Describes a running puzzle, in a new dictionary to which the caller may add.</summary>
    public static Dictionary<string, object> GetDictionaryWithGameInfo(FGCodeBreakerSceneInstance argInstance)
    {
        var config = argInstance.Config;
        // A puzzle with no timer or move module reports a limit of 0, and the casts drop
        // fractions, so a StartingTime of 90.5 becomes 90.
        return new()
        {
            ["GameID"] = config.ID,
            ["GameType"] = config.GameType.ToString(),
            ["GameLightsOut"] = config.LightsOutModeOn,
            ["GameTimeLimit"] = (int)(config.TimerModule?.StartingTime ?? 0f),
            ["GameMovesLimit"] = (int)(config.MoveTrackerModule?.TargetMoveRange.Maximum ?? 0),
            ["GameSolutionLength"] = argInstance.GetSolutionLength(),
            ["GameCodeMakerLength"] = argInstance.GetCodeMakerLength(),
        };
    }
}
