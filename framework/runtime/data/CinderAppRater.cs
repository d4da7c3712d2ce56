namespace CinderCore;

/// <summary>
/// Decides when to ask the player for a rating: a few times in a cycle, each after a longer wait since the one before,
/// and no more once they have rated or declined.
/// </summary>
public class CinderAppRater(CinderAppRaterData argData, int argCycleDaysLength, int[] argDayToPromptInCycle)
{
    private readonly int _promptCycleDaysLength = argCycleDaysLength;
    private readonly int[] _daysToPromptInCycle = argDayToPromptInCycle;

    public CinderAppRater(CinderAppRaterData argData)
        : this(argData, 365, [3, 7, 14, 30])
    {
    }

    public CinderAppRaterData AppRaterData { get; } = argData;

    /// <summary>Whether to ask now. A yes is recorded as a prompt shown.</summary>
    public bool ShouldShowAppRaterPrompt(DateTime argCurrentDate, Version argCurrVersion)
    {
        CheckIfPromptCycleExpired(argCurrentDate, argCurrVersion);
        if (!CanShowAppRaterPrompt(argCurrentDate, argCurrVersion))
        {
            return false;
        }

        OnPromptReadyToBeShown(argCurrentDate, argCurrVersion);
        return true;
    }

    /// <summary>Starts a new cycle when the old one is over, and says whether it did.</summary>
    public bool CheckIfPromptCycleExpired(DateTime argCurrentDate, Version argCurrVersion)
    {
        var expired = DaysSinceLastPrompt(argCurrentDate) >= _promptCycleDaysLength;
        if (expired)
        {
            ResetPromptCycle(argCurrentDate, argCurrVersion);
        }

        return expired;
    }

    public virtual bool CanShowAppRaterPrompt(DateTime argCurrentDate, Version argCurrVersion) =>
        AppRaterData is { IgnoreRateForCycle: false, RatedThisCycle: false, NumPromptsShownInCycle: >= 0 and var shown }
        && shown < _daysToPromptInCycle.Length
        && DaysSinceLastPrompt(argCurrentDate) >= _daysToPromptInCycle[shown];

    public void ResetPromptCycle(DateTime argCurrentDate, Version argCurrVersion)
    {
        Stamp(argCurrentDate, argCurrVersion);
        AppRaterData.NumPromptsShownInCycle = 0;
        AppRaterData.IgnoreRateForCycle = false;
        AppRaterData.RatedThisCycle = false;
    }

    public void OnPromptReadyToBeShown(DateTime argCurrentDate, Version argCurrVersion)
    {
        Stamp(argCurrentDate, argCurrVersion);
        AppRaterData.NumPromptsShownInCycle++;
    }

    public void MarkAppAsRated() => AppRaterData.RatedThisCycle = true;

    public void MarkAsIgnorePrompts() => AppRaterData.IgnoreRateForCycle = true;

    private int DaysSinceLastPrompt(DateTime argCurrentDate) => (argCurrentDate - AppRaterData.LastAppRatePromptDate).Days;

    private void Stamp(DateTime argDate, Version argVersion)
    {
        AppRaterData.LastAppRatePromptDate = argDate;
        AppRaterData.LastVersionPrompted = argVersion.ToString();
    }
}
