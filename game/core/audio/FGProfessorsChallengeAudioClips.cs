/*
 * Looks up the calendar's clips by name in their own set. FGAudioManager holds it only between
 * load and unload, so its ProfessorsChallengeClips can be null.
 */
namespace Foxglove;

/// <summary>The sounds of the calendar machine.</summary>
public sealed class FGProfessorsChallengeAudioClips() : FGAudioClips(nameof(Sounds.ProfessorsChallengeAudioClips))
{
    public AudioClip? GateOpen => Clip(Sounds.ProfessorsChallengeAudioClips.GateOpen);

    public AudioClip? GateClose => Clip(Sounds.ProfessorsChallengeAudioClips.GateClose);

    public AudioClip? GearsTurning => Clip(Sounds.ProfessorsChallengeAudioClips.GearsTurning);

    public AudioClip? SteamRelease => Clip(Sounds.ProfessorsChallengeAudioClips.SteamRelease);
}
