namespace CinderCore;

/// <summary>Ticked work that may follow the world clock instead of the game clock.</summary>
public interface ICinderWorldTimeAwaitable : ICinderUpdateable, ICinderAwaitable
{
    bool UseWorldTime { get; }
}
