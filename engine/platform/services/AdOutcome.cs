namespace Kiln;

/// <summary>How the showing of an ad ended.</summary>
public enum AdOutcome
{
    Failed,
    Skipped,
    Finished,
}
