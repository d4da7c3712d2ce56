namespace CinderCore;

/// <summary>Something shared that counts its holders.</summary>
public interface ICinderReferenceCountedObject
{
    uint ReferenceCount { get; }

    void IncrementReferenceCount();

    void DecrementReferenceCount();
}
