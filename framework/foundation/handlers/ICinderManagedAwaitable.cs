namespace CinderCore;

/// <summary>A handler's item that leaves by itself once it is done.</summary>
public interface ICinderManagedAwaitable : ICinderAwaitable, ICinderManagedUpdateable;
