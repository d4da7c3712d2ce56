namespace CinderCore;

/// <summary>A handler's item that can also be paused, resumed and stopped.</summary>
public interface ICinderManagedPlayable : ICinderManagedAwaitable, ICinderPlayable;
