namespace CinderCore;

/// <summary>The role of the manager that holds a game's debugging aids.</summary>
public interface ICinderDebugManager : ICinderMonoManager;
