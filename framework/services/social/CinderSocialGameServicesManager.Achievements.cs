/*
 * Turns the player's raw values into achievement state: an offered value goes into the player's
 * record, the record is measured in percent against its definition, and that percentage is
 * reported to the platform. The overloads that take an id look up record and definition, then hand
 * both to overloads that take the objects and do the work. The latter are not virtual, so an
 * override changes only calls made by id.
 */
namespace CinderCore.SocialGameServices;

public abstract partial class CinderSocialGameServicesManager<SocialManagerType>
{
    private const float COMPLETE_PERCENT = 100f;

    public virtual CinderAchievementDefinition? GetAchievementDefinition(int argAchievementID) => Definitions.AchievementDictionary.GetValueOrDefault(argAchievementID);

    public virtual List<CinderAchievementDefinition> GetAchievementDefinitions() => Definitions.AchievementDefinitions;

    public virtual CinderAchievement? GetUserAchievement(int argAchievementID) => UserData.GetUserAchievement(argAchievementID);

    public virtual List<CinderAchievement> GetUserAchievements() => UserData.UserAchievements;

    public virtual float GetAchievementProgress(int argAchievementID) =>
        GetAchievementProgress(GetUserAchievement(argAchievementID), GetAchievementDefinition(argAchievementID));

    public float GetAchievementProgress(CinderAchievement? argUserAchievement, CinderAchievementDefinition? argDefinition)
    {
        if (argUserAchievement is not { IsValid: true } || argDefinition is null)
        {
            return 0f;
        }

        (float value, float least, float most) = (argUserAchievement.Value, argDefinition.MinValue, argDefinition.MaxValue);
        // A Bigger range is measured from zero to its maximum: value 20 with maximum 50 gives 20 /
        // 50, or 40 percent. A Smaller range is measured by the drop from its maximum: from 60
        // down to 10, value 35 gives (60 - 35) / (60 - 10), or 50 percent.
        var (covered, distance) = argDefinition.ValueStyle == CinderSocialGameServicesDefinition.TargetStyle.Bigger
            ? (value, most)
            : (most - value, most - least);
        // A float division by zero would yield NaN or infinity, so a range without length counts
        // as either complete or not begun.
        if (distance == 0)
        {
            return IsAchievementComplete(argUserAchievement, argDefinition) ? COMPLETE_PERCENT : 0f;
        }

        return covered / distance * COMPLETE_PERCENT;
    }

    public virtual bool UpdateAchievement(long argValue, int argAchievementID) =>
        UpdateAchievement(argValue, GetUserAchievement(argAchievementID), GetAchievementDefinition(argAchievementID));

    public bool UpdateAchievement(long argValue, CinderAchievement? argUserAchievement, CinderAchievementDefinition? argDefinition)
    {
        if (argDefinition is null)
        {
            return false;
        }

        // A new record holds the start value but is not valid yet, so UpdateValue accepts even an
        // offer equal to that start.
        var record = argUserAchievement ?? UserData.CreateUserAchievement(argDefinition);
        if (!record.UpdateValue(argDefinition, argValue))
        {
            return false;
        }

        ReportAchievementProgress(argDefinition, GetAchievementProgress(record, argDefinition));
        // Once the target is stored, UpdateValue refuses it and anything worse, so true comes back
        // only from the update that reached it.
        return IsAchievementComplete(record, argDefinition);
    }

    public virtual void UpdateAchievements(long argValue, params int[] argAchievementIDs) => argAchievementIDs.ForEachLoop(id => UpdateAchievement(argValue, id));

    /// <summary>Awards achievements outright, bypassing whatever a game adds to <see cref="UpdateAchievement(long, int)"/>.</summary>
    public virtual void SetAchievementsAsCompleted(params int[]? argAchievementIDs)
    {
        foreach (var id in argAchievementIDs ?? [])
        {
            if (GetAchievementDefinition(id) is { } definition)
            {
                UpdateAchievement(definition.TargetValue, GetUserAchievement(id), definition);
            }
        }
    }

    public virtual bool IsAchievementComplete(int argAchievementID) =>
        IsAchievementComplete(GetUserAchievement(argAchievementID), GetAchievementDefinition(argAchievementID));

    /// <summary>
    /// Equality is enough because UpdateValue clamps what it stores to the range. Without a
    /// definition the comparison is against null and gives false.
    /// </summary>
    public bool IsAchievementComplete(CinderAchievement? argUserAchievement, CinderAchievementDefinition? argDefinition) =>
        argUserAchievement is { IsValid: true } && argUserAchievement.Value == argDefinition?.TargetValue;

    public virtual int GetNumCompletedAchievements() => GetUserAchievements().Count(record => IsAchievementComplete(record, GetAchievementDefinition(record.ID)));

    public virtual void ResetUserAchievements() => UserData.ResetUserAchievements();

    public void ReportAchievementProgress(CinderAchievementDefinition argDefinition, float argProgress) =>
        Report(platform => platform.ReportAchievementProgress(argDefinition.PlatformIDs, argProgress, null));
}
