namespace CinderCore;

/// <summary>The edition that a build is sold as.</summary>
[Flags]
public enum CinderPaidScheme
{
    Free = 1,
    Paid = 2,
}
