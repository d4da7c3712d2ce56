namespace CinderCore;

/// <summary>A piece of work that is started, ticked and waited for.</summary>
public interface ICinderProcess : ICinderManagedAwaitable;
