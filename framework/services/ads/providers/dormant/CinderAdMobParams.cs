namespace CinderCore;

/// <summary>The remote settings of <see cref="CinderAdMobAdProvider"/>.</summary>
public class CinderAdMobParams
{
    public CinderPlatformSchemeAdMobIDs IDs = new();
}
