namespace Foxglove;

/// <summary>The templates of the dialogue scene, loaded and released as one.</summary>
public sealed class FGStoryPrefabs : Asset
{
    public Template<FGStoryDialogUI> StoryDialogUI { get; } = new(FGStoryDialogUI.Build);
}
