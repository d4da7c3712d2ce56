namespace CinderCore;

/// <summary>The set of servers that a build talks to.</summary>
[Flags]
public enum CinderEnvironmentScheme
{
    Local = 1,
    Dev = 2,
    Test = 4,
    Stage = 8,
    Live = 16,
}
