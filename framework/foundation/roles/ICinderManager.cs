namespace CinderCore;

/// <summary>Something the game manager initialises once and then ticks.</summary>
public interface ICinderManager : ICinderFullUpdateable
{
    void DoInit();
}
