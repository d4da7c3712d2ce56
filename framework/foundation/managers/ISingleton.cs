namespace CinderCore;

/// <summary>Marks a type that has one live instance.</summary>
public interface ISingleton : ICinderResettable;
