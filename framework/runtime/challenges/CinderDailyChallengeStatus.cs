namespace CinderCore;

/// <summary>How far a day's challenge has got. It only ever moves forward, and the numbers are saved.</summary>
public enum CinderDailyChallengeStatus
{
    NotAttempted = 0,
    Attempted = 1,

    /// <summary>Completed on a later day.</summary>
    Completed = 2,

    /// <summary>Completed on its own day.</summary>
    CompletedOnDate = 3,

    /// <summary>The number of statuses.</summary>
    Total = 4,
}
