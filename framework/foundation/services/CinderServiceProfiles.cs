namespace CinderCore.Common;

/// <summary>The profiles of one kind of service, in the order in which they are consulted.</summary>
public abstract class CinderServiceProfiles<ProfileType, MaskType>(ProfileType[]? argServices)
    where ProfileType : CinderServiceProfile<MaskType>, new()
    where MaskType : struct, Enum
{
    public ProfileType[]? Services = argServices;

    protected CinderServiceProfiles()
        : this([new ProfileType()])
    {
    }
}
