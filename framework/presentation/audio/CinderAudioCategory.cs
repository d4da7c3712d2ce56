/*
 * Creates the requests for one kind of sound and keeps their shared volume and pitch current. Each
 * shared value is a master factor times a category factor, and the setters push the product to the
 * active requests in _itemsToUpdate. DoUpdate advances the requests and then the two optional
 * fades, which work through the same category setters. When a request is cleaned up, its audio
 * source goes back through the callback given at construction.
 */
namespace CinderCore;

/// <summary>The sounds of one kind, under a volume and a pitch that they share. A new sound joins at the next update.</summary>
public class CinderAudioCategory(int argCategory, float argMasterVolume, float argMasterPitch, OnReturnAudioSource? argOnReturn)
    : CinderAwaitableHandler<CinderAudioRequest>
{
    private float _masterVolume = argMasterVolume;
    private float _categoryVolume = 1;
    private CinderValueTweener? _volumeTweener;
    private float _masterPitch = argMasterPitch;
    private float _categoryPitch = 1;
    private CinderValueTweener? _pitchTweener;
    /// <summary>
    /// Receives the source of each cleaned-up request, and is null after Dispose.
    /// </summary>
    private OnReturnAudioSource? _onReturn = argOnReturn;

    public int Category { get; } = argCategory;

    public CinderAudioRequest Add(
        AudioSource argSource,
        AudioClip argClip,
        bool argOneShot,
        float argVolume,
        float argPitch,
        float argDelay,
        int argPlayCount,
        float argStartOffset,
        OnAudioRequestCompleted? argOnComplete)
    {
        // The request takes its own volume and pitch apart from the shared products, so the
        // setters can later replace the shared part alone.
        var request = new CinderAudioRequest(
            argSource, argClip, argOneShot, argVolume, GetAdjustedVolume(), argPitch, GetAdjustedPitch(), argDelay, argPlayCount, argStartOffset, argOnComplete);
        Add(request);
        return request;
    }

    public float GetCategoryVolume() => _categoryVolume;

    /// <summary>
    /// A master volume of 0.5 and a category volume of 0.8 give 0.4.
    /// </summary>
    public float GetAdjustedVolume() => _masterVolume * _categoryVolume;

    public void SetCategoryVolume(float argVolume)
    {
        // Stored before the loop, because GetAdjustedVolume reads it.
        _categoryVolume = argVolume;
        foreach (var request in _itemsToUpdate)
        {
            request.SetMasterVolume(GetAdjustedVolume());
        }
    }

    public void SetMasterVolume(float argMasterVolume)
    {
        _masterVolume = argMasterVolume;
        // Sets the category volume to its present value only to push the new product to the active
        // sounds.
        SetCategoryVolume(_categoryVolume);
    }

    /// <summary>
    /// Starts from the present category volume. A volume fade still running is dropped without its
    /// callback, while a pitch fade goes on in its own field.
    /// </summary>
    public void TweenCategoryVolume(float argDuration, float argTarget, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _volumeTweener, _categoryVolume, argTarget, SetCategoryVolume, argDuration, argOnTweenComplete);

    public float GetCategoryPitch() => _categoryPitch;

    public float GetAdjustedPitch() => _masterPitch * _categoryPitch;

    public void SetCategoryPitch(float argPitch)
    {
        _categoryPitch = argPitch;
        foreach (var request in _itemsToUpdate)
        {
            request.SetMasterPitch(GetAdjustedPitch());
        }
    }

    public void SetMasterPitch(float argMasterPitch)
    {
        _masterPitch = argMasterPitch;
        SetCategoryPitch(_categoryPitch);
    }

    public void TweenCategoryPitch(float argDuration, float argTarget, OnTweenCompletedCallback? argOnTweenComplete = null) =>
        AudioFades.Replace(ref _pitchTweener, _categoryPitch, argTarget, SetCategoryPitch, argDuration, argOnTweenComplete);

    public void PauseAllAudio() => ForEachActive(request => request.DoPause());

    public void UnpauseAllAudio() => ForEachActive(request => request.DoResume());

    /// <summary>Stops the category's fades and its active sounds. One started earlier in this frame still plays.</summary>
    public void StopAllAudio()
    {
        // The fades end where they stand, without callbacks, and the category keeps the volume and
        // pitch they had reached.
        StopFades();
        CleanupItems(_itemsToUpdate);
        _itemsToUpdate.Clear();
    }

    public bool IsAnyAudioPlaying() => GetPlayingAudioCount() > 0;

    public uint GetPlayingAudioCount()
    {
        uint count = 0;
        foreach (var request in _itemsToUpdate)
        {
            // A request in any other state, such as a paused one, is not counted.
            if (request.PlayableState == CinderPlayableState.Playing)
            {
                count++;
            }
        }

        return count;
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        // The sounds go first, so one that joins in this update also receives the values the fades
        // set below.
        base.DoUpdate(argDeltaTime);
        AudioFades.Tick(ref _volumeTweener, argDeltaTime);
        AudioFades.Tick(ref _pitchTweener, argDeltaTime);
    }

    public override void Dispose()
    {
        base.Dispose();
        StopFades();
        // Dropped last, so that a request cleaned up during the base's disposal can still return
        // its source.
        _onReturn = null;
    }

    protected override void CleanUpItem(CinderAudioRequest argItem)
    {
        // A request without a source has nothing to return, but the base cleanup still runs.
        if (argItem.AudioSource is { } source)
        {
            _onReturn?.Invoke(source);
        }

        base.CleanUpItem(argItem);
    }

    private void StopFades()
    {
        AudioFades.Stop(ref _volumeTweener);
        AudioFades.Stop(ref _pitchTweener);
    }

    /// <summary>
    /// The action runs during the enumeration, so it must not add to or remove from _itemsToUpdate.
    /// </summary>
    private void ForEachActive(Action<CinderAudioRequest> argAction)
    {
        foreach (var request in _itemsToUpdate)
        {
            argAction(request);
        }
    }
}
