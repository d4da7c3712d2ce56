namespace CinderCore;

/// <summary>Something that also takes part in the late and the fixed tick.</summary>
public interface ICinderFullUpdateable : ICinderUpdateable
{
    void DoLateUpdate(CinderTime argDeltaTime);

    void DoFixedUpdate(CinderTime argDeltaTime);
}
