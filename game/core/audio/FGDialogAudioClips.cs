namespace Foxglove;

/// <summary>The music and the voices of conversations.</summary>
public sealed class FGDialogAudioClips : FGAudioClips
{
    public FGDialogAudioClips()
        : base("DialogAudioClips")
    {
        foreach (var character in Enum.GetValues<FGCharacters>())
        {
            VoiceClips[character] = Clip($"Voice.{character}");
        }
    }

    public AudioClip? StandardBackgroundMusic => Clip();

    public AudioClip? GilsThemeMusic => Clip();

    public AudioClip? GilDisguisedThemeMusic => Clip();

    public FGCharacterVoiceClips VoiceClips { get; } = new();

    public AudioClip? GetClipForCharacter(FGCharacters argCharacter) => VoiceClips[argCharacter];
}
