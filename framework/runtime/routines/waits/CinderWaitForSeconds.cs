using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>The base of the waits on a clock. They keep no progress, so routines may share one.</summary>
public abstract class CinderWaitForSeconds(float argSecondsToWait) : ICinderYieldInstruction
{
    public float SecondsToWait { get; set; } = argSecondsToWait;
}
