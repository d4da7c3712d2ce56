namespace CinderCore;

/// <summary>Plays music, and sounds ("BGS") in numbered categories. Operations on a category that doesn't exist skip it.</summary>
public interface ICinderAudioManager : ICinderMonoManager
{
    /// <summary>Plays a sound, making its category if need be. Null for no clip, or a play count that is neither positive nor -1.</summary>
    CinderAudioRequest? PlayBGS(
        int argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null);

    /// <summary>Plays a sound that cannot be restarted.</summary>
    CinderAudioRequest? PlayOneShotBGS(
        int argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null);

    /// <summary>The category's live list of sounds, or null if there is no such category.</summary>
    CinderHashList<CinderAudioRequest>? GetCurrentBGSForCategory(int argCategory);

    void PauseAllBGS();

    void PauseBGSCategory(params int[] argCategories);

    void UnpauseAllBGS();

    void UnpauseBGSCategory(params int[] argCategories);

    /// <summary>Also cancels the fades of the master sound volume and pitch, without their callbacks.</summary>
    void StopAllBGS();

    void StopBGSCategory(params int[] argCategories);

    bool AreBGSPlaying();

    bool AreAnyBGSPlayingForCategory(params int[] argCategories);

    uint GetBGSPlayingForCategory(int argCategory);

    uint GetBGSPlayingCount();

    float GetMasterBGSVolume();

    void SetMasterBGSVolume(float argVolume);

    void MuteBGS();

    void TweenMasterBGSVolume(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null);

    void SetVolumeForBGSCategory(float argVolume, params int[] argCategories);

    /// <summary>The callback runs once for each category.</summary>
    void TweenVolumeForBGSCategory(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete, params int[] argCategories);

    float GetVolumeForBGSCategory(int argCategory);

    /// <summary>The category's volume times the master's.</summary>
    float GetAdjustedVolumeForBGSCategory(int argCategory);

    float GetMasterBGSPitch();

    void SetMasterBGSPitch(float argPitch);

    void TweenMasterBGSPitch(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete = null);

    void SetPitchForBGSCategory(float argPitch, params int[] argCategories);

    void TweenPitchForBGSCategory(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete, params int[] argCategories);

    float GetPitchForBGSCategory(int argCategory);

    float GetAdjustedPitchForBGSCategory(int argCategory);

    /// <summary>Cuts off the current music and starts another. A play count of -1 loops.</summary>
    CinderAudioRequest? PlayMusic(
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null);

    CinderAudioRequest? GetCurrentMusic();

    float GetMasterMusicVolume();

    void SetMasterMusicVolume(float argVolume);

    void MuteMusic();

    void TweenMasterMusicVolume(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null);

    float GetMasterMusicPitch();

    /// <summary>Applies from the next piece of music on.</summary>
    void SetMasterMusicPitch(float argPitch);

    void TweenMasterMusicPitch(float argDuration, float argPitch, OnTweenCompletedCallback? argOnTweenComplete = null);

    void PauseMusic();

    void UnpauseMusic();

    /// <summary>Also cancels the fades of the master music volume and pitch, without their callbacks.</summary>
    void StopMusic();

    bool IsMusicPlaying();

    /// <summary>Stops everything and destroys the idle sources.</summary>
    void ResetAudio();

    void StopAllAudio();

    void FadeAllAudioOut(float argDuration, OnTweenCompletedCallback? argOnTweenComplete = null);

    void FadeAllAudioIn(float argDuration, OnTweenCompletedCallback? argOnTweenComplete = null);

    /// <summary>Fades both master volumes, and calls back once, when both fades have ended.</summary>
    void TweenAllAudioTo(float argDuration, float argVolume, OnTweenCompletedCallback? argOnTweenComplete = null);

    void SetAllAudioToVolume(float argVolume);
}
