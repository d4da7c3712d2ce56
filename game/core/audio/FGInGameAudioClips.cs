namespace Foxglove;

/// <summary>The music and sounds of a puzzle, from its opening to its results.</summary>
public sealed class FGInGameAudioClips() : FGAudioClips("InGameAudioClips")
{
    public AudioClip? DectiveSceneIntro => Clip();

    public AudioClip? NormalGameMusic => Clip();

    public AudioClip? NormalTimeLimitedMusic => Clip();

    public AudioClip? LightsOutGameMusic => Clip();

    public AudioClip? LightsOutTimeLimitedMusic => Clip();

    public AudioClip? CodeAdded => Clip();

    public AudioClip? CodeRemoved => Clip();

    public AudioClip? OnFullSequence => Clip();

    public AudioClip? IncorrectCodeSequence => Clip();

    public AudioClip? CorrectCodeSubmitted => Clip();

    public AudioClip? Deliberation => Clip();

    public AudioClip? CorrectSolutionStinger => Clip();

    public AudioClip? ResultsWinMusic => Clip();

    public AudioClip? IncorrectSolutionStinger => Clip();

    public AudioClip? ResultsLostMusic => Clip();

    public AudioClip? WaxDripClip => Clip();

    public AudioClip? WaxStampClip => Clip();
}
