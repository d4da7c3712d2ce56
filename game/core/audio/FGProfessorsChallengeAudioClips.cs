namespace Foxglove;

/// <summary>The sounds of the calendar machine.</summary>
public sealed class FGProfessorsChallengeAudioClips() : FGAudioClips("ProfessorsChallengeAudioClips")
{
    public AudioClip? GateOpen => Clip();

    public AudioClip? GateClose => Clip();

    public AudioClip? GearsTurning => Clip();

    public AudioClip? SteamRelease => Clip();
}
