/*
 * Keeps each campaign's progress in a list and in a private dictionary by campaign id, which
 * answers the lookups. Reads go through CampaignProgressLookup, which merges repeated ids and
 * rebuilds the dictionary when the two counts differ. A campaign without an entry reads as rank
 * None and not attempted, and only GetOrCreateCampaignProgress adds one.
 */
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove;

/// <summary>The saved progress of every campaign that the player has opened.</summary>
public sealed class FGStoryModeProgress
{
    public List<FGStoryModeCampaignProgress> CampaignProgress = [];

    private Dictionary<int, FGStoryModeCampaignProgress> _lookup = [];

    public IReadOnlyDictionary<int, FGStoryModeCampaignProgress> CampaignProgressLookup
    {
        get
        {
            // Two entries for campaign 0 and an empty dictionary compare as 2 to 0; after the
            // merge both hold 1, so the next read skips the rebuild.
            if (_lookup.Count != CampaignProgress.Count)
            {
                CampaignProgress = [.. CampaignProgress.GroupBy(entry => entry.CampaignID).Select(repeats => repeats.Aggregate(Merge))];
                _lookup = CampaignProgress.ToDictionary(entry => entry.CampaignID);
            }

            return _lookup;
        }
    }

    public FGResultRank GetRankForScenario(int argCampaignID, int argScenarioID) =>
        CampaignProgressLookup.GetValueOrDefault(argCampaignID)?.GetScenarioRank(argScenarioID) ?? FGResultRank.None;

    public bool WasScenarioAttempted(int argCampaignID, int argScenarioID) =>
        CampaignProgressLookup.GetValueOrDefault(argCampaignID)?.WasScenarioAttempted(argScenarioID) ?? false;

    public FGStoryModeCampaignProgress GetOrCreateCampaignProgress(int argCampaignID)
    {
        if (!CampaignProgressLookup.TryGetValue(argCampaignID, out var entry))
        {
            // Added to both collections, so that their counts stay equal.
            _lookup[argCampaignID] = entry = new() { CampaignID = argCampaignID };
            CampaignProgress.Add(entry);
        }

        return entry;
    }

    /// <summary>
    /// Scenario ids may repeat in the joined list; the kept campaign's ScenarioDictionary merges
    /// them when it finds its own counts differ.
    /// </summary>
    private static FGStoryModeCampaignProgress Merge(FGStoryModeCampaignProgress argKept, FGStoryModeCampaignProgress argRepeat)
    {
        argKept.ScenarioProgress.AddRange(argRepeat.ScenarioProgress);
        return argKept;
    }
}
