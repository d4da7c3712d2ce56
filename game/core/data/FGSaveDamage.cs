namespace Foxglove;

/// <summary>
/// What of the save could not be read at launch, for the player to be told once: a save that had to give way to the
/// one before it, or was not there, what began afresh, and what the save before gave in place of a damaged part.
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

    private FGSaveDamage(bool argIsWholeSaveLost, bool argIsRolledBack, bool argIsLatestMissing, IReadOnlyList<string> argLostParts, IReadOnlyList<string> argOlderParts) =>
        (IsWholeSaveLost, IsRolledBack, IsLatestMissing, LostParts, OlderParts) = (argIsWholeSaveLost, argIsRolledBack, argIsLatestMissing, argLostParts, argOlderParts);

    /// <summary>Whether no file of the save could be read, so that everything began afresh.</summary>
    public bool IsWholeSaveLost { get; }

    /// <summary>Whether the latest save could not be read and the one before it was used, so that the last results may be missing.</summary>
    public bool IsRolledBack { get; }

    /// <summary>Whether the latest save was not there and the one before it was used, so that the last results may be missing.</summary>
    public bool IsLatestMissing { get; }

    /// <summary>The string keys of the names of the records that began afresh, most precious first.</summary>
    public IReadOnlyList<string> LostParts { get; }

    /// <summary>The string keys of the names of the damaged records that the save before gave, which may be older.</summary>
    public IReadOnlyList<string> OlderParts { get; }

    /// <summary>
    /// Whether the damaged copy of a part is kept in a file of the save that was set aside, since it could not have been
    /// written back, rather than inside the save under its backup name.
    /// </summary>
    public bool ArePartsSetAside { get; private init; }

    /// <summary>The names of the unreadable files in the data folder, as they were kept.</summary>
    public IReadOnlyList<string> KeptFiles { get; } = [.. Preferences.UnreadableFiles.Select(Path.GetFileName).OfType<string>()];

    /// <summary>The damage that the load just made, or none if the player would miss nothing.</summary>
    /// <param name="argAreFilesTold">Whether the player has already heard of the damaged files, so that only records count.</param>
    public static FGSaveDamage? Find(IReadOnlyList<string> argRecordsStartedAfresh, IReadOnlyList<string> argRecordsFromSaveBefore, bool argAreFilesTold = false)
    {
        if (Preferences.WasLost && !argAreFilesTold)
        {
            return new(true, false, false, [.. TOLD.Select(told => told.Name)], []);
        }

        var (isRolledBack, isLatestMissing) = (Preferences.WasRolledBack && !argAreFilesTold, Preferences.WasLatestMissing && !argAreFilesTold);
        var (lost, older) = (NamesOf(argRecordsStartedAfresh), NamesOf(argRecordsFromSaveBefore));
        var areSetAside = argRecordsStartedAfresh.Concat(argRecordsFromSaveBefore).Any(Preferences.WasLeftOut);
        return lost.Length > 0 || older.Length > 0 || isRolledBack || isLatestMissing
            ? new(false, isRolledBack, isLatestMissing, lost, older) { ArePartsSetAside = areSetAside }
            : null;
    }

    private static string[] NamesOf(IReadOnlyList<string> argRecords) => [.. TOLD.Where(told => argRecords.Contains(told.Record)).Select(told => told.Name)];
}
