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

    /// <summary>
    /// The baked picture of the room as it stands at a point of the story: before a scenario's puzzle, or after its win. A
    /// scene that is played again shows the room as it stood then, however far the player has read since.
    /// </summary>
    public string RoomDrawingAt(FGLocations argRoom, FGStoryModeScenarioInfo argScene, bool argIsAfterPuzzle) =>
        argScene.CampaignID < 0
            ? RoomDrawingAsRead(argRoom)
            : RoomDrawingAt(StoryModeCampaigns[argScene.CampaignID], argRoom, StoryPoint.Of(argScene, argIsAfterPuzzle));

    /// <summary>
    /// The baked picture of the room as the last scene that the player has seen there left it, for the screens outside the
    /// story. A room that the player has not reached yet stands as its first scene shows it.
    /// </summary>
    public string RoomDrawingAsRead(FGLocations argRoom)
    {
        foreach (var campaign in StoryModeCampaigns)
        {
            if (campaign.Positions.FirstOrDefault(position => position.Scenario.Puzzle.Location == argRoom) is { } first)
            {
                // A scenario's conversations after its win are the last that the player is sure to have seen of it.
                var read = campaign.Positions.Where(WasWon).Select(position => StoryPoint.Of(position, true)).Append(StoryPoint.Of(first, false)).Max();
                return RoomDrawingAt(campaign, argRoom, read);
            }
        }

        return FGContentNames.ROOM_DRAWING;
    }

    private static string RoomDrawingAt(FGStoryModeCampaign argCampaign, FGLocations argRoom, StoryPoint argPoint)
    {
        var drawing = FGContentNames.ROOM_DRAWING;
        foreach (var position in argCampaign.Positions.Where(position => position.Scenario.Puzzle.Location == argRoom))
        {
            var scenario = position.Scenario;
            foreach (var (changes, isAfterPuzzle) in new[] { (scenario.ChangesRoomBeforePuzzle, false), (scenario.ChangesRoomAfterPuzzle, true) })
            {
                if (changes && StoryPoint.Of(position, isAfterPuzzle).CompareTo(argPoint) <= 0)
                {
                    drawing = FGContentNames.RoomDrawingFrom(scenario.ScenarioID, isAfterPuzzle);
                }
            }
        }

        return drawing;
    }

    private bool WasWon(FGStoryModeScenarioInfo argInfo) =>
        StoryModeProgress.GetRankForScenario(argInfo.CampaignID, argInfo.Scenario.ScenarioID) != FGResultRank.None;

    /// <summary>A point in a campaign's story, in the order in which it is read: a scenario's puzzle comes between its conversations.</summary>
    private readonly record struct StoryPoint(int Chapter, int Scenario, bool IsAfterPuzzle) : IComparable<StoryPoint>
    {
        public static StoryPoint Of(FGStoryModeScenarioInfo argPosition, bool argIsAfterPuzzle) =>
            new(argPosition.ChapterID, argPosition.ScenarioIndex, argIsAfterPuzzle);

        public int CompareTo(StoryPoint argOther) =>
            (Chapter, Scenario, IsAfterPuzzle).CompareTo((argOther.Chapter, argOther.Scenario, argOther.IsAfterPuzzle));
    }
}
