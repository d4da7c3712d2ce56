namespace CinderCore;

/// <summary>A loaded object, with the one count of references that all its users share.</summary>
public interface ICinderResource : ICinderReferenceCountedObject, IDisposable
{
    string ResourcePath { get; }

    bool IsLoaded { get; }

    /// <summary>The object, without taking a reference.</summary>
    object? GetRaw();

    /// <summary>The object, taking a reference.</summary>
    object? Fetch();

    /// <summary>Gives a reference back, and says whether that unloaded the object.</summary>
    bool Return(bool argUnloadIfZeroRef);
}
