/*
 * Looks up a shared clip by name and sends it through Play, which puts it in the UI category at
 * full volume unless told otherwise.
 */
namespace Foxglove;

/// <summary>Plays the sounds that all screens share.</summary>
public static class UISounds
{
    /// <summary>
    /// Read afresh at each call, so no clip is held here and the audio manager must exist by then.
    /// </summary>
    private static FGGeneralAudioClips Clips => FGAudioManager.Instance.GeneralAudioClips;

    public static void MenuIn() => Play(Clips.MenuInClip);

    public static void MenuOut() => Play(Clips.MenuOutClip);

    public static void PageNext() => Play(Clips.PageNext);

    public static void PagePrev() => Play(Clips.PagePrev);

    public static void Confirmation() => Play(Clips.ConfirmationButton);

    public static void StandardButton() => Play(Clips.StandardButton);

    public static void Play(AudioClip? argClip, float argVolume = 1) => FGAudioManager.Instance.PlaySound(FGAudioCategory.UI, argClip, argVolume);
}
