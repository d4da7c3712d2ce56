namespace CinderCore.Common;

/// <summary>Switches on the providers that its mask covers, except on the devices and builds of its blacklist.</summary>
public abstract class CinderServiceProfile<MaskType>(MaskType argMask, CinderBlackList argBlackList = default)
    where MaskType : struct, Enum
{
    public MaskType Mask = argMask;

    /// <summary>Not part of the JSON form: a profile from remote settings excludes nothing.</summary>
    public CinderBlackList BlackList { get; set; } = argBlackList;
}
