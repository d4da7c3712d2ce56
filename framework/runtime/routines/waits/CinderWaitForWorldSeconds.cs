namespace CinderCore;

/// <summary>Waits on the world clock, which runs on while the game clock is stopped.</summary>
public sealed class CinderWaitForWorldSeconds(float argSecondsToWait) : CinderWaitForSeconds(argSecondsToWait)
{
    public static CinderWaitForWorldSeconds Wait(float argSecondsToWait) => new(argSecondsToWait);
}
