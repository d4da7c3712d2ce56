namespace CinderCore;

/// <summary>Whether a build is for developers or for players.</summary>
[Flags]
public enum CinderBuildScheme
{
    Debug = 1,
    Release = 2,
}
