namespace CinderCore;

/// <summary>Work that finishes some frames after it began.</summary>
public interface ICinderAwaitable
{
    bool IsDone { get; }
}
