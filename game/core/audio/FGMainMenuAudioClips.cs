namespace Foxglove;

/// <summary>The music of the menus.</summary>
public sealed class FGMainMenuAudioClips() : FGAudioClips("MainMenuAudioClips")
{
    public AudioClip? MainMenuBGM => Clip();
}
