using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Waits until the scheduler has been notified of a named event.</summary>
public sealed class CinderWaitUntilEvent(string argEventName) : ICinderYieldInstruction
{
    public string EventName { get; set; } = argEventName;

    public static CinderWaitUntilEvent Wait(string argEventName) => new(argEventName);
}
