/*
 * Lets a game name its sound categories by enumeration member instead of by number. DoInit makes a
 * category for each member, and the typed overloads turn members into ints with Id or Ids and
 * forward to the base class, which does the work. An override of a virtual int method therefore
 * serves typed calls too. Pausing, resuming, and setting or fading a category's levels have no
 * typed overload and take the int.
 */
namespace CinderCore;

/// <summary>An audio manager whose sound categories are the members of one of the game's enumerations.</summary>
public abstract class CinderTypedAudioManager<ManagerType, CategoryType> : CinderAudioManager<ManagerType>
    where ManagerType : CinderTypedAudioManager<ManagerType, CategoryType>
    where CategoryType : struct, Enum
{
    public static ManagerType GameInstance => Instance;

    public override void DoInit()
    {
        base.DoInit();
        // Members that share a value yield it more than once, which is harmless because an
        // existing category is kept. After DoReset the categories are gone, and playing a sound
        // makes its category again.
        ConfigureWithBGSCategories(Ids(Enum.GetValues<CategoryType>()));
    }

    public CinderAudioRequest? PlayBGS(CategoryType argCategory, AudioClip? argClip, OnAudioRequestCompleted? argOnComplete) =>
        PlayBGS(Id(argCategory), argClip, argOnComplete);

    public CinderAudioRequest? PlayBGS(
        CategoryType argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null) =>
        PlayBGS(Id(argCategory), argClip, argVolume, argPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);

    public CinderAudioRequest? PlayOneShotBGS(
        CategoryType argCategory,
        AudioClip? argClip,
        float argVolume = 1,
        float argPitch = 1,
        float argDelay = 0,
        int argPlayCount = 1,
        float argStartOffset = 0,
        OnAudioRequestCompleted? argOnComplete = null) =>
        PlayOneShotBGS(Id(argCategory), argClip, argVolume, argPitch, argDelay, argPlayCount, argStartOffset, argOnComplete);

    public CinderHashList<CinderAudioRequest>? GetCurrentBGSForCategory(CategoryType argCategory) => GetCurrentBGSForCategory(Id(argCategory));

    public float GetVolumeForBGSCategory(CategoryType argCategory) => GetVolumeForBGSCategory(Id(argCategory));

    public float GetAdjustedVolumeForBGSCategory(CategoryType argCategory) => GetAdjustedVolumeForBGSCategory(Id(argCategory));

    public float GetPitchForBGSCategory(CategoryType argCategory) => GetPitchForBGSCategory(Id(argCategory));

    public float GetAdjustedPitchForBGSCategory(CategoryType argCategory) => GetAdjustedPitchForBGSCategory(Id(argCategory));

    public void StopBGSCategory(params CategoryType[] argCategories) => StopBGSCategory(Ids(argCategories));

    public bool AreAnyBGSPlayingForCategory(params CategoryType[] argCategories) => AreAnyBGSPlayingForCategory(Ids(argCategories));

    public uint GetBGSPlayingForCategory(CategoryType argCategory) => GetBGSPlayingForCategory(Id(argCategory));

    /// <summary>
    /// Gives the member's numeric value, not its position: a member declared as 10 becomes category
    /// 10. A value outside the range of int throws an OverflowException.
    /// </summary>
    private static int Id(CategoryType argCategory) => Convert.ToInt32(argCategory);

    /// <summary>
    /// Keeps order and repeats; an empty array stays empty, so the base method then acts on no
    /// category.
    /// </summary>
    private static int[] Ids(CategoryType[] argCategories) => Array.ConvertAll(argCategories, Id);
}
