namespace Kiln;

/// <summary>The player's account for achievements and leaderboards.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>A silent sign-in fails rather than ask the player anything.</summary>
    void SignIn(bool argIsSilent, Action<bool>? argOnAnswered);

    void ReportProgress(string argAchievement, double argPercent, Action<bool>? argOnAnswered);

    void ReportScore(string argLeaderboard, long argScore, Action<bool>? argOnAnswered);

    void ShowAchievements();

    void ShowLeaderboards();
}
