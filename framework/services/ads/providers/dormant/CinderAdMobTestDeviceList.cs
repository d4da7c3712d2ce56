namespace CinderCore;

/// <summary>The authored list of developers' devices.</summary>
public class CinderAdMobTestDeviceList : Asset
{
    public CinderAdMobTestDevice[] TestDevices { get; init; } = [];
}
