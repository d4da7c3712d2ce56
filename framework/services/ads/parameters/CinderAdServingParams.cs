namespace CinderCore;

/// <summary>Whether one kind of ad is served, and how its provider is picked. Remote settings deliver it as JSON.</summary>
public class CinderAdServingParams
{
    public bool AdsEnabled = true;
    public AdProviderSelection ProviderSelection = AdProviderSelection.FirstAvailable;
    public CinderAdProviders[]? ProviderPriority;

    public enum AdProviderSelection
    {
        FirstAvailable = 0,

        /// <summary>Stays with one provider for as long as it has ads, then moves on to the next.</summary>
        Sequentially = 1,
        Priortiy = 2,
    }
}
