/*
 * Offers conversation music, looked up on each access, and voices, which the constructor sorts
 * into one slot per character. GetClipForCharacter only reads those slots, so a new character
 * stays silent until the constructor gives it a clip.
 */
namespace Foxglove;

/// <summary>The music and the voices of conversations.</summary>
public sealed class FGDialogAudioClips : FGAudioClips
{
    public FGDialogAudioClips()
        : base(nameof(Sounds.DialogAudioClips))
    {
        // The base constructor has loaded the clip set by now, and VoiceClips was created by its
        // initializer even earlier.
        VoiceClips[FGCharacters.Zad] = Clip(Sounds.DialogAudioClips.VoiceZad);
        VoiceClips[FGCharacters.Yuu] = Clip(Sounds.DialogAudioClips.VoiceYuu);
        VoiceClips[FGCharacters.Hugh] = Clip(Sounds.DialogAudioClips.VoiceHugh);
        VoiceClips[FGCharacters.May] = Clip(Sounds.DialogAudioClips.VoiceMay);
        VoiceClips[FGCharacters.Warren] = Clip(Sounds.DialogAudioClips.VoiceWarren);
        VoiceClips[FGCharacters.Gil] = Clip(Sounds.DialogAudioClips.VoiceGil);
        VoiceClips[FGCharacters.GilDisguised] = Clip(Sounds.DialogAudioClips.VoiceGilDisguised);
        // This slot also answers for combined values: Zad | Yuu is 3, which is no defined member,
        // so the array falls back to System.
        VoiceClips[FGCharacters.System] = Clip(Sounds.DialogAudioClips.VoiceSystem);
    }

    public AudioClip? StandardBackgroundMusic => Clip(Sounds.DialogAudioClips.StandardBackgroundMusic);

    public AudioClip? GilsThemeMusic => Clip(Sounds.DialogAudioClips.GilsThemeMusic);

    public AudioClip? GilDisguisedThemeMusic => Clip(Sounds.DialogAudioClips.GilDisguisedThemeMusic);

    public FGCharacterVoiceClips VoiceClips { get; } = new();

    public AudioClip? GetClipForCharacter(FGCharacters argCharacter) => VoiceClips[argCharacter];
}
