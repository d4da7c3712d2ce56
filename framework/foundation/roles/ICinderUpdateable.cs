namespace CinderCore;

/// <summary>Something that is ticked once a frame.</summary>
public interface ICinderUpdateable
{
    void DoUpdate(CinderTime argDeltaTime);
}
