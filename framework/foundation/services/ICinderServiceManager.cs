namespace CinderCore.Common;

/// <summary>A manager of service providers, of which profiles choose the active ones.</summary>
public interface ICinderServiceManager<ServiceProfileType, ProfileType, MaskType> : ICinderManager
{
    int GetNumServiceProviders();

    int GetNumActiveServiceProviders();
}
