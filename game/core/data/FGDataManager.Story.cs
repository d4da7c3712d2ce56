using static Foxglove.FGCodeBreakerRanks;
using static Foxglove.FGAnalyticsManager;

namespace Foxglove;

// How far the story has come: the authored campaigns, read against the saved progress.
public sealed partial class FGDataManager
{
    public const int CAMPAIGN_WITH_ACHIEVEMENTS = 0;

    public FGStoryModeScenarioInfo GetInfoForScenario(FGStoryModeScenario argScenario) =>
        StoryModeCampaigns.SelectMany(campaign => campaign.Positions).FirstOrDefault(position => position.Scenario == argScenario)
        ?? new(-1, -1, -1, argScenario);

    /// <summary>The first scenario without a rank, or the last one once all are won.</summary>
    public FGStoryModeScenarioInfo GetNextAvailableScenario(int argCampaignID)
    {
        var positions = StoryModeCampaigns[argCampaignID].Positions;
        return positions.FirstOrDefault(position => !WasWon(position)) ?? positions.Last();
    }

    /// <summary>The scenario after the given one, or null at the end of the campaign.</summary>
    public FGStoryModeScenarioInfo? GetNextScenario(FGStoryModeScenarioInfo argPrevious) =>
        StoryModeCampaigns[argPrevious.CampaignID].Positions
            .SkipWhile(position => (position.ChapterID, position.ScenarioIndex) != (argPrevious.ChapterID, argPrevious.ScenarioIndex))
            .ElementAtOrDefault(1);

    public bool IsLastScenarioInCampaign(int argCampaignID, FGStoryModeScenario argScenario) =>
        StoryModeCampaigns[argCampaignID].Chapters[^1].Scenarios[^1] == argScenario;

    public bool WasCampaignCompleted(int argCampaignID) =>
        argCampaignID < StoryModeCampaigns.Length && StoryModeCampaigns[argCampaignID].Positions.All(WasWon);

    /// <summary>The chapter that an achievement is the medal of, in the campaign with achievements, or null.</summary>
    public static int? ChapterOfMedal(FGSocialAchievements argAchievement) =>
        argAchievement is >= FGSocialAchievements.ChapterOne and <= FGSocialAchievements.ChapterEight ? argAchievement - FGSocialAchievements.ChapterOne : null;

    /// <summary>Whether the book lets the player into a chapter: the first always, and any other once the one before is finished.</summary>
    public bool IsChapterOpen(int argCampaignID, int argChapterID) =>
        argChapterID == 0 || (argChapterID < StoryModeCampaigns[argCampaignID].Chapters.Length && WasChapterCompleted(argCampaignID, argChapterID - 1));

    public bool WasChapterCompleted(int argCampaignID, int argChapterID) =>
        !GetRanksForChapter(argCampaignID, argChapterID).Contains(FGResultRank.None);

    public FGResultRank[] GetRanksForChapter(int argCampaignID, int argChapterID) => Array.ConvertAll(
        StoryModeCampaigns[argCampaignID].GetChapter(argChapterID).Scenarios,
        scenario => StoryModeProgress.GetRankForScenario(argCampaignID, scenario.ScenarioID));

    /// <summary>Records a won story puzzle, and announces whatever it completes for the first time.</summary>
    public void SetScenarioRank(FGStoryModeScenarioInfo argInfo, FGResultRank argRank)
    {
        var (campaignID, chapterID, scenarioIndex, scenario) = argInfo;
        var wasWonBefore = WasWon(argInfo);
        StoryModeProgress.GetOrCreateCampaignProgress(campaignID).SetScenarioRank(scenario.ScenarioID, argRank);
        if (wasWonBefore || argRank == FGResultRank.None)
        {
            return;
        }

        var analytics = CinderAnalyticsManager.Instance;
        if (WasCampaignCompleted(campaignID))
        {
            analytics.LogEvent(STORY_CAMPAIGN_COMPLETED, new() { [STORY_MODE_CAMPAIGN_VALUE] = campaignID });
        }

        if (WasChapterCompleted(campaignID, chapterID))
        {
            analytics.LogEvent(STORY_CHAPTER_COMPLETED, new() { [STORY_MODE_CAMPAIGN_VALUE] = campaignID, [STORY_MODE_CHAPTER_VALUE] = chapterID });
            if (campaignID == CAMPAIGN_WITH_ACHIEVEMENTS)
            {
                FGSocialGameServicesManager.GameInstance.UpdateAchievement(1, FGSocialAchievements.ChapterOne + chapterID);
            }
        }

        analytics.LogEvent(
            STORY_SCENARIO_COMPLETED,
            new() { [STORY_MODE_CAMPAIGN_VALUE] = campaignID, [STORY_MODE_CHAPTER_VALUE] = chapterID, [STORY_MODE_SCENARIO_VALUE] = scenarioIndex });
    }

    /// <summary>Whether the player has read as far as the puzzle that lets out the room's secret, and won it.</summary>
    public bool IsRoomRevealed(FGLocations argRoom) =>
        StoryModeCampaigns.SelectMany(campaign => campaign.Positions).Any(position => position.Scenario.RevealedRoom == argRoom && WasWon(position));

    /// <summary>
    /// Whether the room's secret is out at a point of the story: before or after a scenario's puzzle. A scene that is played
    /// again shows the room as it stood then, however far the player has read since.
    /// </summary>
    public bool IsRoomRevealedAt(FGLocations argRoom, FGStoryModeScenarioInfo argScene, bool argIsAfterPuzzle)
    {
        if (argScene.CampaignID < 0)
        {
            return IsRoomRevealed(argRoom);
        }

        var here = (argScene.ChapterID, argScene.ScenarioIndex);
        return StoryModeCampaigns[argScene.CampaignID].Positions
            .Where(position => position.Scenario.RevealedRoom == argRoom)
            .Select(position => (position.ChapterID, position.ScenarioIndex).CompareTo(here))
            .Any(order => order < 0 || (order == 0 && argIsAfterPuzzle));
    }

    private bool WasWon(FGStoryModeScenarioInfo argInfo) =>
        StoryModeProgress.GetRankForScenario(argInfo.CampaignID, argInfo.Scenario.ScenarioID) != FGResultRank.None;
}
