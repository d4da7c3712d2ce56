namespace CinderCore;

/// <summary>The remote settings of the host's ad network.</summary>
public class CinderEngineAdsParams
{
    public CinderPlatformSchemeEngineAdPlacementIDs PlacementIDs = new();
}
