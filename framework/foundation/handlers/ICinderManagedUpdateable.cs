namespace CinderCore;

/// <summary>An item that a handler owns: it is ticked while held and disposed when it leaves.</summary>
public interface ICinderManagedUpdateable : ICinderUpdateable, ICinderStartable, IDisposable;
