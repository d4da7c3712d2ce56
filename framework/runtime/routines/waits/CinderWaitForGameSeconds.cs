/*
 * Carries only a length, which CinderCoroutine copies and counts down by GameDeltaTime.
 */
namespace CinderCore;

/// <summary>Waits on the game clock.</summary>
public sealed class CinderWaitForGameSeconds(float argSecondsToWait) : CinderWaitForSeconds(argSecondsToWait)
{
    public static CinderWaitForGameSeconds Wait(float argSecondsToWait) => new(argSecondsToWait);
}
