using static CinderCore.CinderAdServingParams;

namespace CinderCore;

/// <summary>Serves one kind of ad: picks the provider, and keeps count of what was shown. It serves nothing until it has parameters.</summary>
public abstract class CinderAdHandler<ParamsType> : ICinderUpdateable, ICinderResettable
    where ParamsType : CinderAdServingParams
{
    protected ParamsType? _servingParams;
    protected CinderAdProvider? _lastAdProvider;

    private int _lastProviderIndex;

    /// <summary>In UTC. It starts at the minimum date, so that no waiting time holds back a run's first ad.</summary>
    public DateTime LastTimeAdShown { get; private set; }

    public int NumAdsShownInSession { get; private set; }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual bool ShouldAdBeShown() => _servingParams is { AdsEnabled: true };

    public virtual void DoReset()
    {
        _servingParams = null;
        _lastAdProvider = null;
        LastTimeAdShown = Clock.UtcNow;
    }

    public abstract string GetInformationString();

    public virtual void UpdateAdParams(ParamsType? argParams) => _servingParams = argParams;

    protected abstract bool DoesHaveAdAvailable(CinderAdProvider argProvider);

    protected virtual void OnAdServed()
    {
        LastTimeAdShown = Clock.UtcNow;
        NumAdsShownInSession++;
    }

    protected CinderAdProvider? GetProviderWithAvailableAd(IReadOnlyList<CinderAdProvider> argProviders)
    {
        switch (_servingParams)
        {
            case null:
                CinderLog.LogError(CinderAdManager.AD_MANAGER_LOG_CATEGORY, "Trying to fetch ad provider while uninitialized!");
                return null;
            case { ProviderSelection: AdProviderSelection.Priortiy, ProviderPriority: { Length: > 0 } priority }:
                var listed = priority.SelectMany(mask => argProviders.Where(provider => provider.Mask == mask));
                return listed.Union(argProviders).FirstOrDefault(DoesHaveAdAvailable);
            default:
                return SearchFrom(_servingParams.ProviderSelection == AdProviderSelection.Sequentially ? _lastProviderIndex : 0, argProviders);
        }
    }

    /// <summary>Fills a format with the last provider and the day on which it served, as the computer writes dates.</summary>
    protected string DescribeLastAd(string argFormat) => _lastAdProvider is null
        ? string.Format(DeviceLanguage.Culture, argFormat, "-", "-")
        : string.Format(DeviceLanguage.Culture, argFormat, _lastAdProvider.GetProviderInformation(), LastTimeAdShown.ToString("D", DeviceLanguage.Culture));

    private CinderAdProvider? SearchFrom(int argStart, IReadOnlyList<CinderAdProvider> argProviders)
    {
        for (var i = 0; i < argProviders.Count; i++)
        {
            _lastProviderIndex = (argStart + i) % argProviders.Count;
            if (DoesHaveAdAvailable(argProviders[_lastProviderIndex]))
            {
                return argProviders[_lastProviderIndex];
            }
        }

        return null;
    }
}
