namespace CinderCore;

/// <summary>Switches on ad providers; by default all of them, everywhere.</summary>
public class CinderAdProviderProfile(CinderAdProviders argMask, CinderBlackList argBlackList = default)
    : CinderServiceProfile<CinderAdProviders>(argMask, argBlackList)
{
    public CinderAdProviderProfile()
        : this(CinderAdProviders.AllProviders)
    {
    }
}
