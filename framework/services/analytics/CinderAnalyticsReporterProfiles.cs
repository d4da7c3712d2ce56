namespace CinderCore;

/// <summary>The profiles that choose the active analytics reporters.</summary>
public class CinderAnalyticsReporterProfiles : CinderServiceProfiles<CinderAnalyticsReporterProfile, CinderAnalyticsProviders>
{
    public CinderAnalyticsReporterProfiles()
    {
    }

    public CinderAnalyticsReporterProfiles(CinderAnalyticsReporterProfile[] argServices)
        : base(argServices)
    {
    }
}
