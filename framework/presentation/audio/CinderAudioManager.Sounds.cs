/*
 * Plays sounds in numbered categories and controls them by category or all together. Each play
 * call ends in PlayBGSInternal, which checks the request, finds or makes the category, and hands
 * it a pooled source to play on. The category gets the pool's Release method, so that it can give
 * sources back. Stopping sounds leaves their category registered; only DoReset removes categories.
 */
namespace CinderCore;

public abstract partial class CinderAudioManager<ManagerType>
{
    /// <summary>
    /// The list and the dictionary hold the same categories and must change together: the list is
    /// for walking through them, by index in DoUpdate, and the dictionary for lookup by number.
    /// </summary>
    private readonly List<CinderAudioCategory> _activeBGS = [];
    private readonly Dictionary<int, CinderAudioCategory> _activeBGSDict = [];

    public CinderAudioRequest? PlayBGS(int argCategory, AudioClip? argClip, OnAudioRequestCompleted? argOnComplete) =>
        PlayBGS(argCategory, argClip, 1, 1, 0, 1, 0, argOnComplete);

    public virtual CinderAudioRequest? PlayBGS(
        int argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null) =>
        PlayBGSInternal(argCategory, argClip, false, argVolume, argPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);

    public virtual CinderAudioRequest? PlayOneShotBGS(
        int argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null) =>
        PlayBGSInternal(argCategory, argClip, true, argVolume, argPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);

    public virtual CinderHashList<CinderAudioRequest>? GetCurrentBGSForCategory(int argCategory) => Find(argCategory)?.GetManagedItems();

    public virtual void PauseAllBGS() => _activeBGS.ForEach(category => category.PauseAllAudio());

    public virtual void PauseBGSCategory(params int[] argCategories) => Find(argCategories).ForEach(category => category.PauseAllAudio());

    public virtual void UnpauseAllBGS() => _activeBGS.ForEach(category => category.UnpauseAllAudio());

    public virtual void UnpauseBGSCategory(params int[] argCategories) => Find(argCategories).ForEach(category => category.UnpauseAllAudio());

    public virtual void StopAllBGS()
    {
        // Only the fades are cancelled. The master levels are not put back to 1, so later sounds
        // start with whatever they are now.
        AudioFades.Stop(ref _masterBGSVolumeTweener);
        AudioFades.Stop(ref _masterBGSPitchTweener);
        _activeBGS.ForEach(category => category.StopAllAudio());
    }

    public virtual void StopBGSCategory(params int[] argCategories) => Find(argCategories).ForEach(category => category.StopAllAudio());

    public virtual bool AreBGSPlaying() => _activeBGS.Exists(category => category.IsAnyAudioPlaying());

    public virtual bool AreAnyBGSPlayingForCategory(params int[] argCategories) => Find(argCategories).Exists(category => category.IsAnyAudioPlaying());

    public virtual uint GetBGSPlayingForCategory(int argCategory) => Find(argCategory)?.GetPlayingAudioCount() ?? 0;

    /// <summary>
    /// Sum has no overload for uint, so the counts are added in a wider type and cast back.
    /// </summary>
    public virtual uint GetBGSPlayingCount() => (uint)_activeBGS.Sum(category => category.GetPlayingAudioCount());

    /// <summary>
    /// Making categories ahead of time lets their levels be set before the first sound, as the
    /// level setters skip missing ones. A number that already has a category keeps it.
    /// </summary>
    public virtual void ConfigureWithBGSCategories(int[] argCategories) => Array.ForEach(argCategories, category => AddBGSCategory(category));

    private CinderAudioRequest? PlayBGSInternal(
        int argCategory,
        AudioClip? argClip,
        bool argOneShot,
        float argVolume,
        float argPitch,
        float argDelay,
        int argPlayCount,
        float argStartOffset,
        OnAudioRequestCompleted? argOnComplete)
    {
        // Checked before anything is made or fetched, so a refused call neither adds a category
        // nor borrows a source. Play counts 3 and -1 pass; 0 and -2 are refused.
        if (argClip is null || argPlayCount is not (> 0 or CinderAudioRequest.INFINITE_PLAY_COUNT))
        {
            return null;
        }

        return AddBGSCategory(argCategory)
            .Add(_audioSourcePool.Fetch(), argClip, argOneShot, argVolume, argPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);
    }

    private CinderAudioCategory AddBGSCategory(int argCategory)
    {
        if (Find(argCategory) is not { } category)
        {
            // Starts from the present master levels, since the master setters reach only
            // categories that already exist.
            category = new CinderAudioCategory(argCategory, _masterBGSVolume, _masterBGSPitch, _audioSourcePool.Release);
            _activeBGS.Add(_activeBGSDict[argCategory] = category);
        }

        return category;
    }

    private CinderAudioCategory? Find(int argCategory) => _activeBGSDict.GetValueOrDefault(argCategory);

    /// <summary>
    /// Unknown numbers drop out, while order and repeats stay: if only 2 exists, {2, 9, 2} gives
    /// category 2 twice. The result is a new list, so categories added while a caller walks it
    /// don't disturb the loop.
    /// </summary>
    private List<CinderAudioCategory> Find(int[] argCategories) => [.. argCategories.Select(Find).OfType<CinderAudioCategory>()];
}
