/*
 * Looks up the puzzle's clips by name in a set that the base class loads and, on destruction,
 * unloads. FGAudioManager holds the instance only between LoadInGameAudio and UnloadInGameAudio,
 * and its InGameClips is null outside that time.
 */
namespace Foxglove;

/// <summary>The music and sounds of a puzzle, from its opening to its results.</summary>
public sealed class FGInGameAudioClips() : FGAudioClips(nameof(Sounds.InGameAudioClips))
{
    public AudioClip? DectiveSceneIntro => Clip(Sounds.InGameAudioClips.DectiveSceneIntro);

    /// <summary>
    /// The four game tracks cover two choices, normal or lights out, each with or without a time
    /// limit. The caller has to pick; no track here stands in for another.
    /// </summary>
    public AudioClip? NormalGameMusic => Clip(Sounds.InGameAudioClips.NormalGameMusic);

    public AudioClip? NormalTimeLimitedMusic => Clip(Sounds.InGameAudioClips.NormalTimeLimitedMusic);

    public AudioClip? LightsOutGameMusic => Clip(Sounds.InGameAudioClips.LightsOutGameMusic);

    public AudioClip? LightsOutTimeLimitedMusic => Clip(Sounds.InGameAudioClips.LightsOutTimeLimitedMusic);

    public AudioClip? CodeAdded => Clip(Sounds.InGameAudioClips.CodeAdded);

    public AudioClip? CodeRemoved => Clip(Sounds.InGameAudioClips.CodeRemoved);

    /// <summary>A tool that may not be taken out knocks in its slot.</summary>
    public AudioClip? CodeFixed => Clip(Sounds.InGameAudioClips.CodeFixed);

    public AudioClip? OnFullSequence => Clip(Sounds.InGameAudioClips.OnFullSequence);

    public AudioClip? IncorrectCodeSequence => Clip(Sounds.InGameAudioClips.IncorrectCodeSequence);

    public AudioClip? CorrectCodeSubmitted => Clip(Sounds.InGameAudioClips.CorrectCodeSubmitted);

    public AudioClip? Deliberation => Clip(Sounds.InGameAudioClips.Deliberation);

    /// <summary>
    /// Each outcome has a stinger and a results track: this one goes with ResultsWinMusic, and
    /// IncorrectSolutionStinger with ResultsLostMusic. Nothing here links them, so the caller
    /// decides when one follows the other.
    /// </summary>
    public AudioClip? CorrectSolutionStinger => Clip(Sounds.InGameAudioClips.CorrectSolutionStinger);

    public AudioClip? ResultsWinMusic => Clip(Sounds.InGameAudioClips.ResultsWinMusic);

    public AudioClip? IncorrectSolutionStinger => Clip(Sounds.InGameAudioClips.IncorrectSolutionStinger);

    public AudioClip? ResultsLostMusic => Clip(Sounds.InGameAudioClips.ResultsLostMusic);

    public AudioClip? WaxDripClip => Clip(Sounds.InGameAudioClips.WaxDripClip);

    public AudioClip? WaxStampClip => Clip(Sounds.InGameAudioClips.WaxStampClip);
}
