namespace Puzzlewright;

/// <summary>The authored settings of a scene module.</summary>
public interface IPWMysterySceneModuleConfig;
