namespace CinderCore;

/// <summary>Where a playable stands between its creation and its end.</summary>
public enum CinderPlayableState
{
    Inactive = 0,
    Playing = 1,
    Paused = 2,
    Stopped = 3,
}
