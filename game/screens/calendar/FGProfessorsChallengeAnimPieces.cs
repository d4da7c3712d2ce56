/*
 * Gathers the clip players of the calendar machine and the clips to be played on them, so that the
 * calendar screen can tween its parts by name. The properties are required and init-only, so
 * whoever creates the record has to supply the whole set at once.
 */
namespace Foxglove;

/// <summary>
/// The moving parts of the calendar machine and their clips. A flap's intro covers what is behind it, and its outro
/// uncovers it again.
/// </summary>
public sealed record FGProfessorsChallengeAnimPieces
{
    private const float STEAM_VOLUME = 0.5f;

    public required ClipPlayer MainAnimator { get; init; }

    public required Clip MenuIntroClip { get; init; }

    public required Clip MenuOutroClip { get; init; }

    public required ClipPlayer GearsAnimator { get; init; }

    public required Clip GearsSpinClip { get; init; }

    public required ClipPlayer DoorAnimator { get; init; }

    public required Clip DoorOpeningClip { get; init; }

    public required Clip DoorClosingClip { get; init; }

    public required ClipPlayer MonthNameAnimator { get; init; }

    public required Clip MonthNameFlipIntroClip { get; init; }

    public required Clip MonthNameFlipOutroClip { get; init; }

    public required ClipPlayer NextMonthAnimator { get; init; }

    public required ClipPlayer PrevMonthAnimator { get; init; }

    /// <summary>
    /// Shared by both wheels: a month change plays it on PrevMonthAnimator or NextMonthAnimator,
    /// according to the direction.
    /// </summary>
    public required Clip MonthTransitionClip { get; init; }

    public required ClipPlayer PuzzleInfoAnimator { get; init; }

    public required Clip PuzzleInfoIntroClip { get; init; }

    public required Clip PuzzleInfoOutroClip { get; init; }

    public required Particles[] SteamParticleSystems { get; init; }

    /// <summary>
    /// The particles start even while the challenge's audio clips are null, as the sound is looked
    /// up separately.
    /// </summary>
    public void PlaySteam()
    {
        Array.ForEach(SteamParticleSystems, steam => steam.Play());
        UISounds.Play(FGAudioManager.Instance.ProfessorsChallengeClips?.SteamRelease, STEAM_VOLUME);
    }
}
