namespace CinderCore;

/// <summary>The platforms that a build can be made for. The numbers are stored in authored tables.</summary>
public enum CinderPlatform
{
    IPhonePlayer = 8,
    Android = 11,
}
