namespace Foxglove;

/// <summary>The music of the menus.</summary>
public sealed class FGMainMenuAudioClips() : FGAudioClips(nameof(Sounds.MainMenuAudioClips))
{
    public AudioClip? MainMenuBGM => Clip(Sounds.MainMenuAudioClips.MainMenuBGM);
}
