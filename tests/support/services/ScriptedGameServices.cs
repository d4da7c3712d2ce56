namespace Quibbleworth.Testing;

/// <summary>An account that answers at once, and remembers what was reported to it.</summary>
public sealed class ScriptedGameServices : IGameServices
{
    private Action<bool>? _onSignInAnswered;

    public bool IsSignedIn { get; set; }

    public bool AcceptsSignIn { get; set; } = true;

    /// <summary>Leaves a sign-in unanswered until <see cref="AnswerSignIn"/>.</summary>
    public bool KeepsSignInWaiting { get; set; }

    /// <summary>Thrown by every report, when set.</summary>
    public Exception? Fault { get; set; }

    /// <summary>For each attempt, whether it was silent.</summary>
    public List<bool> SignIns { get; } = [];

    public List<(string Id, double Value)> Reports { get; } = [];

    /// <summary>Hears each progress report as it is made, when set: as the desktop's account tells the game.</summary>
    public Action<string, double>? Listener { get; set; }

    public List<string> ScreensShown { get; } = [];

    public void SignIn(bool argIsSilent, Action<bool>? argOnAnswered)
    {
        SignIns.Add(argIsSilent);
        _onSignInAnswered = argOnAnswered;
        if (!KeepsSignInWaiting)
        {
            AnswerSignIn();
        }
    }

    public void AnswerSignIn()
    {
        IsSignedIn = AcceptsSignIn;
        _onSignInAnswered?.Invoke(IsSignedIn);
    }

    public void ReportProgress(string argAchievement, double argPercent, Action<bool>? argOnAnswered)
    {
        Reports.Add(Fault is null ? (argAchievement, argPercent) : throw Fault);
        Listener?.Invoke(argAchievement, argPercent);
        argOnAnswered?.Invoke(true);
    }

    public void ReportScore(string argLeaderboard, long argScore, Action<bool>? argOnAnswered) => ReportProgress(argLeaderboard, argScore, argOnAnswered);

    public void ShowAchievements() => ScreensShown.Add("Achievements");

    public void ShowLeaderboards() => ScreensShown.Add("Leaderboards");
}
