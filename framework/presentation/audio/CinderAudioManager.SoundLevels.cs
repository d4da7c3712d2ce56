/*
 * Holds the master volume and pitch of all sounds and passes level changes on to the categories. A
 * master setter stores its value and pushes it to each existing category, while AddBGSCategory
 * gives the stored values to categories made later. The master fades work through these same
 * setters and advance in DoUpdate. The per-category methods look their targets up with Find and
 * leave the master values alone.
 */
namespace CinderCore;

public abstract partial class CinderAudioManager<ManagerType>
{
    private float _masterBGSVolume = 1;
    private CinderValueTweener? _masterBGSVolumeTweener;
    private float _masterBGSPitch = 1;
    private CinderValueTweener? _masterBGSPitchTweener;

    public virtual float GetMasterBGSVolume() => _masterBGSVolume;

    public virtual void SetMasterBGSVolume(float argVolume)
    {
        // Limited to 0 to 1, so 1.5 is stored as 1. The pitch below has no such limit.
        _masterBGSVolume = Scalar.Clamp01(argVolume);
        foreach (var category in _activeBGS)
        {
            category.SetMasterVolume(_masterBGSVolume);
        }
    }

    /// <summary>
    /// The previous level isn't kept, so a caller who wants it back must read it first.
    /// </summary>
    public virtual void MuteBGS() => SetMasterBGSVolume(0);

    public virtual void TweenMasterBGSVolume(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _masterBGSVolumeTweener, _masterBGSVolume, argVolume, SetMasterBGSVolume, argDuration, argOnTweenComplete);

    /// <summary>
    /// An empty list of categories means none, not all.
    /// </summary>
    public virtual void SetVolumeForBGSCategory(float argVolume, params int[] argCategories) =>
        Find(argCategories).ForEach(category => category.SetCategoryVolume(argVolume));

    /// <summary>
    /// If none of the categories exists, no fade starts and the callback doesn't run.
    /// </summary>
    public virtual void TweenVolumeForBGSCategory(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete, params int[] argCategories) =>
        Find(argCategories).ForEach(category => category.TweenCategoryVolume(argDuration, argVolume, argOnTweenComplete));

    /// <summary>
    /// With the master at 0.4 and a category at 0.5, this gives 0.5 and the adjusted getter 0.2.
    /// For an unknown category both give 0.4, so the result doesn't show whether it exists.
    /// </summary>
    public virtual float GetVolumeForBGSCategory(int argCategory) => Find(argCategory)?.GetCategoryVolume() ?? _masterBGSVolume;

    public virtual float GetAdjustedVolumeForBGSCategory(int argCategory) => Find(argCategory)?.GetAdjustedVolume() ?? _masterBGSVolume;

    public virtual float GetMasterBGSPitch() => _masterBGSPitch;

    public virtual void SetMasterBGSPitch(float argPitch)
    {
        _masterBGSPitch = argPitch;
        foreach (var category in _activeBGS)
        {
            category.SetMasterPitch(_masterBGSPitch);
        }
    }

    public virtual void TweenMasterBGSPitch(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _masterBGSPitchTweener, _masterBGSPitch, argPitch, SetMasterBGSPitch, argDuration, argOnTweenComplete);

    public virtual void SetPitchForBGSCategory(float argPitch, params int[] argCategories) =>
        Find(argCategories).ForEach(category => category.SetCategoryPitch(argPitch));

    public virtual void TweenPitchForBGSCategory(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete, params int[] argCategories) =>
        Find(argCategories).ForEach(category => category.TweenCategoryPitch(argDuration, argPitch, argOnTweenComplete));

    public virtual float GetPitchForBGSCategory(int argCategory) => Find(argCategory)?.GetCategoryPitch() ?? _masterBGSPitch;

    public virtual float GetAdjustedPitchForBGSCategory(int argCategory) => Find(argCategory)?.GetAdjustedPitch() ?? _masterBGSPitch;
}
