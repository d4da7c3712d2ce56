namespace Foxglove;

/// <summary>The game's leaderboards.</summary>
public enum FGSocialLeaderboards
{
    QuickplayBestTime = 0,
}
