namespace CinderCore;

/// <summary>The profiles that choose the active ad providers.</summary>
public class CinderAdProviderProfiles : CinderServiceProfiles<CinderAdProviderProfile, CinderAdProviders>
{
    public CinderAdProviderProfiles()
    {
    }

    public CinderAdProviderProfiles(CinderAdProviderProfile[] argServices)
        : base(argServices)
    {
    }
}
