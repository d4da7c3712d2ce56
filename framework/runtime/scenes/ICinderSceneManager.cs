namespace CinderCore;

/// <summary>The manager that holds scene requests.</summary>
public interface ICinderSceneManager : ICinderAwaitableManager<CinderSceneHandler, CinderSceneRequest>;
