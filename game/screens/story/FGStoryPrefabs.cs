namespace Foxglove;

/// <summary>The templates of the story's screens.</summary>
public sealed class FGStoryPrefabs : Asset;
