using Foxglove;

namespace Quibbleworth;

/// <summary>
/// Stands in for a games account: a player who signs in at once, whose records are the game's own save and whose
/// screens are the game's own.
/// </summary>
internal sealed class LocalPlayer : IGameServices
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(bool argIsSilent, Action<bool>? argOnAnswered)
    {
        IsSignedIn = true;
        argOnAnswered?.Invoke(true);
    }

    public void ReportProgress(string argAchievement, double argPercent, Action<bool>? argOnAnswered) => argOnAnswered?.Invoke(IsSignedIn);

    public void ReportScore(string argLeaderboard, long argScore, Action<bool>? argOnAnswered) => argOnAnswered?.Invoke(IsSignedIn);

    public void ShowAchievements() => FGUIManager.Instance.GoToAchievements();

    public void ShowLeaderboards()
    {
    }
}
