namespace CinderCore;

/// <summary>Ticks timers until they stop.</summary>
public class CinderTimerHandler : CinderAwaitableHandler<CinderTimer>;
