namespace CinderCore;

/// <summary>Something that returns to its starting state on a soft reset.</summary>
public interface ICinderResettable
{
    void DoReset();
}
