/*
 * Looks up each interface sound by name in the set that the base class loads on construction. The
 * boot scene creates the instance and gives it to FGAudioManager, so these clips need no load call
 * before a screen uses them.
 */
namespace Foxglove;

/// <summary>The sounds of buttons, pages and menus.</summary>
public sealed class FGGeneralAudioClips() : FGAudioClips(nameof(Sounds.GeneralAudioClips))
{
    public AudioClip? MenuInClip => Clip(Sounds.GeneralAudioClips.MenuInClip);

    public AudioClip? MenuOutClip => Clip(Sounds.GeneralAudioClips.MenuOutClip);

    public AudioClip? PageNext => Clip(Sounds.GeneralAudioClips.PageNext);

    public AudioClip? PagePrev => Clip(Sounds.GeneralAudioClips.PagePrev);

    public AudioClip? ConfirmationButton => Clip(Sounds.GeneralAudioClips.ConfirmationButton);

    public AudioClip? ActionButton => Clip(Sounds.GeneralAudioClips.ActionButton);

    public AudioClip? StandardButton => Clip(Sounds.GeneralAudioClips.StandardButton);

    public AudioClip? ToggleOn => Clip(Sounds.GeneralAudioClips.ToggleOn);

    public AudioClip? ToggleOff => Clip(Sounds.GeneralAudioClips.ToggleOff);
}
