namespace CinderCore;

/// <summary>Switches on analytics reporters; by default all of them, everywhere.</summary>
public class CinderAnalyticsReporterProfile(CinderAnalyticsProviders argMask, CinderBlackList argBlackList = default)
    : CinderServiceProfile<CinderAnalyticsProviders>(argMask, argBlackList)
{
    public CinderAnalyticsReporterProfile()
        : this(CinderAnalyticsProviders.AllServices)
    {
    }
}
