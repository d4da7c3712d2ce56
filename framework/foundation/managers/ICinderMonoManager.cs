namespace CinderCore;

/// <summary>A manager that lives in a scene: initialised, ticked and reset by the game manager.</summary>
public interface ICinderMonoManager : ICinderManager, ISingleton, ICinderMonobehaviour;
