namespace CinderCore;

/// <summary>Ticks scene requests until they are done.</summary>
public class CinderSceneHandler : CinderAwaitableHandler<CinderSceneRequest>;
