namespace Foxglove;

/// <summary>The sounds of buttons, pages and menus.</summary>
public sealed class FGGeneralAudioClips() : FGAudioClips("GeneralAudioClips")
{
    public AudioClip? MenuInClip => Clip();

    public AudioClip? MenuOutClip => Clip();

    public AudioClip? PageNext => Clip();

    public AudioClip? PagePrev => Clip();

    public AudioClip? ConfirmationButton => Clip();

    public AudioClip? ActionButton => Clip();

    public AudioClip? StandardButton => Clip();

    public AudioClip? ToggleOn => Clip();

    public AudioClip? ToggleOff => Clip();
}
