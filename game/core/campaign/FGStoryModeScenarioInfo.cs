namespace Foxglove;

/// <summary>Where a scenario stands in the story, counted from zero. All three are -1 for one that is in no campaign.</summary>
public sealed record FGStoryModeScenarioInfo(int CampaignID, int ChapterID, int ScenarioIndex, FGStoryModeScenario Scenario);
