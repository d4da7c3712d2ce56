namespace Foxglove;

/// <summary>A whole story. Its id is its position among the campaigns.</summary>
public sealed class FGStoryModeCampaign : Asset
{
    public int CampaignID { get; init; }

    public FGStoryModeChapter[] Chapters { get; init; } = [];

    /// <summary>Every scenario with its position, in story order.</summary>
    public IEnumerable<FGStoryModeScenarioInfo> Positions => Chapters.SelectMany((chapter, chapterID) =>
        chapter.Scenarios.Select((scenario, index) => new FGStoryModeScenarioInfo(CampaignID, chapterID, index, scenario)));

    public FGStoryModeChapter GetChapter(int argChapter) => Chapters[argChapter];

    public FGStoryModeScenario GetScenario(int argChapter, int argScenario) => Chapters[argChapter].Scenarios[argScenario];
}
