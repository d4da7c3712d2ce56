namespace CinderCore;

/// <summary>What the app rater remembers between launches.</summary>
public class CinderAppRaterData
{
    public long LastAppRatePromptDateTicks;
    public int NumPromptsShownInCycle;
    public bool IgnoreRateForCycle;
    public bool RatedThisCycle;
    public string? LastVersionPrompted;

    /// <summary>The date of the last prompt, or of the cycle's start when it has had none.</summary>
    public DateTime LastAppRatePromptDate
    {
        get => new(LastAppRatePromptDateTicks);
        set => LastAppRatePromptDateTicks = value.Ticks;
    }
}
