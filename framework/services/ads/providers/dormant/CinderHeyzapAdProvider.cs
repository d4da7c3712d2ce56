namespace CinderCore;

/// <summary>Holds the place of a network that is not linked in. It never initialises and never has an ad.</summary>
public class CinderHeyzapAdProvider : CinderAdProvider
{
    public CinderPlatformSchemeStringsSO? PublisherID { get; init; }

    public override CinderAdProviders Mask => CinderAdProviders.Heyzap;

    public override string GetProviderInformation() => "HeyzAp";
}
