namespace Foxglove;

/// <summary>The scenarios of one chapter, in story order.</summary>
public sealed class FGStoryModeChapter : Asset
{
    public FGStoryModeScenario[] Scenarios { get; init; } = [];
}
