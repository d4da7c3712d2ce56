namespace Foxglove;

/// <summary>
/// What of the save could not be read at launch and had to begin afresh, for the player to be told once. Where the save
/// before gave a sound copy instead, nothing was lost and there is nothing to tell.
/// </summary>
public sealed class FGSaveDamage
{
    // The records that the player knows by what they hold. The other two only remember launches and requests for a rating.
    private static readonly (string Record, string Name)[] TOLD =
    [
        (FGDataManager.STORY_MODE_PROGRESS_KEY, Strings.SavePartStory),
        (FGDataManager.PROFESSORS_CHALLENGE_ARCHIVE_KEY, Strings.SavePartDailyChallenges),
        (FGDataManager.STATISTICS_KEY, Strings.SavePartStatistics),
        (FGDataManager.SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, Strings.SavePartAchievements),
        (FGDataManager.PERK_STATES_KEY, Strings.SavePartPerks),
        (FGDataManager.QUICK_PLAY_SETTINGS_KEY, Strings.SavePartQuickPlay),
        (FGDataManager.PLAYER_SETTINGS_KEY, Strings.SavePartSettings),
    ];

    private FGSaveDamage(bool argIsWholeSaveLost, IReadOnlyList<string> argLostParts, IReadOnlyList<string> argKeptFiles) =>
        (IsWholeSaveLost, LostParts, KeptFiles) = (argIsWholeSaveLost, argLostParts, argKeptFiles);

    /// <summary>Whether no file of the save could be read, so that everything began afresh.</summary>
    public bool IsWholeSaveLost { get; }

    /// <summary>The string keys of the names of the records that began afresh, most precious first.</summary>
    public IReadOnlyList<string> LostParts { get; }

    /// <summary>The names of the unreadable files in the data folder, as they were kept.</summary>
    public IReadOnlyList<string> KeptFiles { get; }

    /// <summary>The damage that the load just made, or none if nothing that the player would miss began afresh.</summary>
    public static FGSaveDamage? Find(IReadOnlyList<string> argRecordsStartedAfresh)
    {
        if (Preferences.WasLost)
        {
            return new(true, [], [.. Preferences.UnreadableFiles.Select(Path.GetFileName).OfType<string>()]);
        }

        string[] parts = [.. TOLD.Where(told => argRecordsStartedAfresh.Contains(told.Record)).Select(told => told.Name)];
        return parts.Length > 0 ? new(false, parts, []) : null;
    }
}
