using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove;

/// <summary>The saved progress of one campaign. Entries are only ever appended.</summary>
public sealed class FGStoryModeCampaignProgress
{
    public int CampaignID;
    public List<FGStoryModeScenarioProgress> ScenarioProgress = [];

    private Dictionary<int, FGStoryModeScenarioProgress> _lookup = [];

    public IReadOnlyDictionary<int, FGStoryModeScenarioProgress> ScenarioDictionary
    {
        get
        {
            if (_lookup.Count != ScenarioProgress.Count)
            {
                ScenarioProgress = [.. ScenarioProgress.GroupBy(entry => entry.ScenarioID).Select(repeats => repeats.Aggregate(Merge))];
                _lookup = ScenarioProgress.ToDictionary(entry => entry.ScenarioID);
            }

            return _lookup;
        }
    }

    public FGStoryModeScenarioProgress? this[int argScenarioID] => ScenarioDictionary.GetValueOrDefault(argScenarioID);

    public bool WasScenarioAttempted(int argScenarioID) => this[argScenarioID]?.Attempted ?? false;

    public FGResultRank GetScenarioRank(int argScenarioID) => this[argScenarioID]?.Rank ?? FGResultRank.None;

    public FGStoryModeScenarioProgress GetOrCreateProgressWrapper(int argScenarioID)
    {
        if (this[argScenarioID] is not { } entry)
        {
            _lookup[argScenarioID] = entry = new() { ScenarioID = argScenarioID };
            ScenarioProgress.Add(entry);
        }

        return entry;
    }

    public void MarkScenarioAsAttempted(int argScenarioID) => GetOrCreateProgressWrapper(argScenarioID).Attempted = true;

    /// <summary>Stores the rank of the latest win, whether it is better or worse than the last.</summary>
    public void SetScenarioRank(int argScenarioID, FGResultRank argRank)
    {
        var entry = GetOrCreateProgressWrapper(argScenarioID);
        entry.Attempted = true;
        entry.Rank = argRank;
    }

    // A save that was edited by hand may list a scenario twice; a win in either entry must survive.
    private static FGStoryModeScenarioProgress Merge(FGStoryModeScenarioProgress argKept, FGStoryModeScenarioProgress argRepeat)
    {
        argKept.Attempted |= argRepeat.Attempted;
        if (argKept.Rank == FGResultRank.None)
        {
            argKept.Rank = argRepeat.Rank;
        }

        return argKept;
    }
}
