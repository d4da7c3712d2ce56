/*
 * Stores definitions in two lists and derives a lookup by id from each. The lists are what is
 * authored; the dictionaries are caches that Refresh builds on first use and again when their size
 * no longer matches the list. The Add methods go through AddDefinition, which checks the id
 * against the dictionary, and then extend the list, so both grow together.
 */
using System.Globalization;

namespace CinderCore.SocialGameServices;

/// <summary>A game's achievements and leaderboards, in authored order and by id. Of two with one id, the first counts.</summary>
public class CinderSocialGameServicesDefinitions : Asset
{
    private Dictionary<int, CinderAchievementDefinition>? _achievementDictionary;
    private Dictionary<int, CinderLeaderboardDefinition>? _leaderboardDictionary;

    public List<CinderAchievementDefinition> AchievementDefinitions { get; init; } = [];

    public List<CinderLeaderboardDefinition> LeaderboardDefinitions { get; init; } = [];

    public Dictionary<int, CinderAchievementDefinition> AchievementDictionary =>
        Refresh(ref _achievementDictionary, AchievementDefinitions, "Achievement definition with duplicate ID [{0}] found");

    public Dictionary<int, CinderLeaderboardDefinition> LeaderboardDictionary =>
        Refresh(ref _leaderboardDictionary, LeaderboardDefinitions, "Leaderboard definition with duplicate ID [{0}] found");

    public void AddAchievementDefinition(CinderAchievementDefinition? argAchievementDef)
    {
        // Reading the dictionary property first brings it up to date with the list, so the id is
        // checked against all present definitions. AddDefinition has then already filled the
        // dictionary, and only the list is left to extend.
        if (AddDefinition(AchievementDictionary, argAchievementDef, "Could not add achievement definition. Duplicated ID found [{0}]"))
        {
            AchievementDefinitions.Add(argAchievementDef!);
        }
    }

    public void AddLeaderboardDefinition(CinderLeaderboardDefinition? argLeaderboardDef)
    {
        if (AddDefinition(LeaderboardDictionary, argLeaderboardDef, "Could not add leaderboard definition. Duplicated ID found [{0}]"))
        {
            LeaderboardDefinitions.Add(argLeaderboardDef!);
        }
    }

    public void AddAchievementDefinitions(params CinderAchievementDefinition?[] argDefinitions) => argDefinitions.ForEachLoop(AddAchievementDefinition);

    public void AddLeaderboardDefinitions(params CinderLeaderboardDefinition?[] argDefinitions) => argDefinitions.ForEachLoop(AddLeaderboardDefinition);

    private static bool AddDefinition<DefType>(Dictionary<int, DefType> argMap, DefType? argDefinition, string argDuplicateWarning)
        where DefType : CinderSocialGameServicesDefinition
    {
        // Null is passed over without a warning, both when adding and when rebuilding from a list.
        if (argDefinition is null)
        {
            return false;
        }

        var isNew = argMap.TryAdd(argDefinition.ID, argDefinition);
        if (!isNew)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, argDuplicateWarning, argDefinition.ID));
        }

        return isNew;
    }

    private static Dictionary<int, DefType> Refresh<DefType>(ref Dictionary<int, DefType>? argMap, List<DefType> argList, string argDuplicateWarning)
        where DefType : CinderSocialGameServicesDefinition
    {
        // The count is the only sign of change that is checked, so swapping one list element for
        // another keeps the old dictionary.
        if (argMap is null || argMap.Count != argList.Count)
        {
            argMap = [];
            foreach (var definition in argList)
            {
                // TryAdd keeps the entry that is already there: ids 1, 2, 2 give two entries, the
                // first of each id, and one warning.
                AddDefinition(argMap, definition, argDuplicateWarning);
            }
        }

        return argMap;
    }
}
