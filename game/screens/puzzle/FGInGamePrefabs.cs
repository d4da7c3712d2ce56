namespace Foxglove;

/// <summary>The templates of a puzzle's screens.</summary>
public sealed class FGInGamePrefabs : Asset;
