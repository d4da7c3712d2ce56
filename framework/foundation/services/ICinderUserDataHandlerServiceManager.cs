namespace CinderCore.Common;

/// <summary>A manager of service providers that start only with the player's answer on data collection.</summary>
public interface ICinderUserDataHandlerServiceManager<ServiceProfileType, ProfileType, MaskType> : ICinderServiceManager<ServiceProfileType, ProfileType, MaskType>
{
    void UpdateAvailableServices(ServiceProfileType? argProfiles, bool argDataConsentGranted);
}
