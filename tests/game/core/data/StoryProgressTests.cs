/*
 * Walks a story campaign of two chapters from start to finish by storing ranks directly in the
 * game's data, without playing a puzzle. The loop takes its next step from the ranks it has just
 * stored, and the assertions after it check what that left behind.
 */
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>How wins lead from scenario to scenario.</summary>
public sealed class StoryProgressTests
{
    [Fact]
    public void WinningLeadsThroughEveryScenarioAndAnnouncesEachCompletionOnce()
    {
        using var game = GameSession.AtMainMenu();
        var data = game.Data;
        data.StoryModeCampaigns[0] = new() { Chapters = [Chapter(10, 11), Chapter(20)] };
        var visited = new List<(int, int, int)>();

        for (var at = data.GetNextAvailableScenario(0); at is not null; at = data.GetNextScenario(at))
        {
            Assert.Equal(at, data.GetNextAvailableScenario(0));
            Assert.False(data.WasChapterCompleted(0, at.ChapterID));
            visited.Add((at.ChapterID, at.ScenarioIndex, at.Scenario.ScenarioID));
            data.SetScenarioRank(at, FGResultRank.S);
            // A second result replaces the first, so the ranks read later are D, but it must not
            // announce the completion again.
            data.SetScenarioRank(at, FGResultRank.D);
        }

        game.Host.Advance(5);
        Assert.Equal([(0, 0, 10), (0, 1, 11), (1, 0, 20)], visited);
        Assert.Equal([FGResultRank.D, FGResultRank.D], data.GetRanksForChapter(0, 0));
        // GetNextScenario ends the loop with null, while GetNextAvailableScenario still gives the
        // last scenario of the finished campaign.
        Assert.True(data.IsLastScenarioInCampaign(0, data.GetNextAvailableScenario(0).Scenario));
        Assert.Equal((true, false), (data.WasCampaignCompleted(0), data.WasCampaignCompleted(1)));
        // Wider events come before narrower ones: scenario 11 also ends its chapter, and scenario
        // 20 ends both campaign and chapter.
        Assert.Equal(
            ["SCENARIO", "CHAPTER", "SCENARIO", "CAMPAIGN", "CHAPTER", "SCENARIO"],
            game.Host.Services.Analytics.Names.Where(name => name.StartsWith("STORY_")).Select(name => name.Split('_')[1]));
        Assert.Equal(
            [FGSocialAchievements.ChapterOne, FGSocialAchievements.ChapterTwo],
            Enum.GetValues<FGSocialAchievements>().SkipLast(1).Where(FGSocialGameServicesManager.GameInstance.IsAchievementComplete));
    }

    private static FGStoryModeChapter Chapter(params int[] argIDs) =>
        new() { Scenarios = [.. argIDs.Select(id => new FGStoryModeScenario { ScenarioID = id, Puzzle = FGCodeBreakerScene.Create(3, 3) })] };
}
