namespace CinderCore;

/// <summary>Ticks every started process. A soft reset drops them all without their callbacks.</summary>
public sealed class CinderProcessesManager
    : CinderAwaitableManager<ICinderProcessesManager, CinderProcessesManager, CinderProcessesHandler, ICinderProcess>,
    ICinderProcessesManager
{
    protected override CinderProcessesHandler CreateHandler() => new();
}
