using Foxglove;

namespace Quibbleworth;

/// <summary>
/// Stands in for a games account: a player who signs in at once, whose records are the game's own save and whose
/// screens and notices are the game's own.
/// </summary>
internal sealed class LocalPlayer : IGameServices
{
    private readonly FGAchievementAnnouncer _announcer = new();

    public bool IsSignedIn { get; private set; }

    public void SignIn(bool argIsSilent, Action<bool>? argOnAnswered)
    {
        IsSignedIn = true;
        argOnAnswered?.Invoke(true);
    }

    public void ReportProgress(string argAchievement, double argPercent, Action<bool>? argOnAnswered)
    {
        if (IsSignedIn)
        {
            _announcer.Hear(argAchievement, argPercent);
        }

        argOnAnswered?.Invoke(IsSignedIn);
    }

    public void ReportScore(string argLeaderboard, long argScore, Action<bool>? argOnAnswered) => argOnAnswered?.Invoke(IsSignedIn);

    public void ShowAchievements() => FGUIManager.Instance.GoToAchievements();

    public void ShowLeaderboards()
    {
    }
}
