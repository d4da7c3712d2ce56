namespace CinderCore;

/// <summary>The ad networks as a mask. The engine's has no bit, so every mask covers it.</summary>
[Flags]
public enum CinderAdProviders
{
    EngineAds = 0,
    AdMob = 1,
    Heyzap = 2,
    AllProviders = int.MaxValue,
}
