namespace CinderCore;

/// <summary>The manager that holds started processes.</summary>
public interface ICinderProcessesManager : ICinderAwaitableManager<CinderProcessesHandler, ICinderProcess>;
