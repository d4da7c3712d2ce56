namespace CinderCore;

/// <summary>Ticks processes until they are done.</summary>
public class CinderProcessesHandler : CinderAwaitableHandler<ICinderProcess>;
