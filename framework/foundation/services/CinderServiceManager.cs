namespace CinderCore.Common;

/// <summary>Holds the providers of one kind of outside service, and chooses the active ones from a set of profiles.</summary>
public abstract class CinderServiceManager<ManagerBaseType, ManagerType, ServiceProfileType, ProfileType, MaskType, ServiceType>
    : CinderMonoManager<ManagerBaseType, ManagerType>, ICinderServiceManager<ServiceProfileType, ProfileType, MaskType>
    where ManagerBaseType : ICinderMonoManager
    where ManagerType : CinderMonoManager<ManagerBaseType, ManagerType>, ManagerBaseType
    where ServiceProfileType : CinderServiceProfiles<ProfileType, MaskType>
    where ProfileType : CinderServiceProfile<MaskType>, new()
    where MaskType : struct, Enum
    where ServiceType : class, ICinderServiceProvider<MaskType>
{
    protected readonly List<ServiceType> _activeServiceProviders = [];

    /// <summary>Every provider the manager knows, in order of preference. Entries may be empty.</summary>
    public ServiceType?[] ServiceProviders { get; set; } = [];

    public virtual int GetNumServiceProviders() => ServiceProviders.Length;

    public virtual int GetNumActiveServiceProviders() => _activeServiceProviders.Count;

    public override void DoReset() => _activeServiceProviders.ForEach(provider => provider.DoReset());

    /// <summary>
    /// Chooses the active providers anew, and resets those that drop out. A set without profiles leaves every provider
    /// inactive, and resets none.
    /// </summary>
    public void UpdateListOfActiveServices(ServiceProfileType? argProfiles)
    {
        using var previous = PooledList<ServiceType>.Create();
        previous.AddRange(_activeServiceProviders);
        _activeServiceProviders.Clear();
        if (argProfiles?.Services is null)
        {
            return;
        }

        var profiles = argProfiles.Services.Where(IsUsable).ToList();
        var system = GetSystemProfile();
        foreach (var provider in ServiceProviders.OfType<ServiceType>())
        {
            // The first profile that covers a provider decides: later ones can neither admit nor exclude it.
            var decider = profiles.Find(profile => BitFlag<MaskType>.IsFlagOn(profile.Mask, provider.Mask));
            if (decider is not null && !decider.BlackList.IsBlackListed(system))
            {
                _activeServiceProviders.Add(provider);
            }
        }

        previous.Except(_activeServiceProviders).ForEachLoop(provider => provider.DoReset());
    }

    protected virtual CinderSystemProfile GetSystemProfile() => CinderSystemProfile.CurrentProfile;

    private static bool IsUsable(ProfileType argProfile)
    {
        var mask = Convert.ToInt64(argProfile.Mask);
        if (mask < 0)
        {
            CinderLog.LogErrorFormat("Skipping a service profile with the negative mask {0}", mask);
        }

        return mask >= 0;
    }
}
