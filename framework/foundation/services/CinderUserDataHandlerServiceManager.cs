/*
 * Adds start-up and consent to the choice of active providers. UpdateAvailableServices rebuilds
 * the active list, then hands each provider not yet initialised to the subclass, with the consent
 * given by the caller. Later changes of consent go to the providers that are active at that
 * moment.
 */
namespace CinderCore.Common;

/// <summary>A service manager whose providers are started with, and kept informed of, the player's consent.</summary>
public abstract class CinderUserDataHandlerServiceManager<ManagerBaseType, ManagerType, ServiceProfileType, ProfileType, MaskType, ServiceType>
    : CinderServiceManager<ManagerBaseType, ManagerType, ServiceProfileType, ProfileType, MaskType, ServiceType>,
        ICinderUserDataHandlerServiceManager<ServiceProfileType, ProfileType, MaskType>,
        ICinderDataPrivacyConsentHandler
    where ManagerBaseType : ICinderMonoManager
    where ManagerType : CinderMonoManager<ManagerBaseType, ManagerType>, ManagerBaseType
    where ServiceProfileType : CinderServiceProfiles<ProfileType, MaskType>
    where ProfileType : CinderServiceProfile<MaskType>, new()
    where MaskType : struct, Enum
    where ServiceType : class, ICinderUserDataHandlerServiceProvider<MaskType>
{
    /// <summary>Chooses the active providers, and initialises those among them that still need it.</summary>
    public virtual void UpdateAvailableServices(ServiceProfileType? argProfiles, bool argDataConsentGranted)
    {
        // Must come first, because the loop below reads the list that this call refills.
        UpdateListOfActiveServices(argProfiles);
        foreach (var provider in _activeServiceProviders.Where(provider => !provider.WasInitialized))
        {
            InitializeService(provider, argDataConsentGranted);
        }
    }

    public virtual void OnDataPrivacyConsentGranted() => _activeServiceProviders.ForEach(provider => provider.OnDataPrivacyConsentGranted());

    public virtual void OnDataPrivacyConsentRevoked() => _activeServiceProviders.ForEach(provider => provider.OnDataPrivacyConsentRevoked());

    /// <summary>
    /// Runs while the active list is being enumerated, so an implementation must not change that
    /// list. A provider whose WasInitialized stays false is passed in again at the next update.
    /// </summary>
    protected abstract void InitializeService(ServiceType argService, bool argDataConsentGranted);
}
