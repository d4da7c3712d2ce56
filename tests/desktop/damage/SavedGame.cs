using System.Text.Json;
using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>A data folder with half of the story won, and what its save file says now.</summary>
internal sealed class SavedGame : IDisposable
{
    private readonly TemporaryFolder _home = new();
    private readonly string _progress;

    public SavedGame()
    {
        using (var host = new HeadlessHost(Folder))
        {
            Game.Launch();
            host.Step();
            foreach (var scenario in FGDataManager.Instance.StoryModeCampaigns[0].Positions.Take(20))
            {
                FGDataManager.Instance.SetScenarioRank(scenario, FGCodeBreakerRanks.FGResultRank.A);
            }

            Engine.AnnounceQuit();
        }

        _progress = Record(FGDataManager.STORY_MODE_PROGRESS_KEY)!;
    }

    /// <summary>The folder in which the game finds its own.</summary>
    public string Home => _home.Path;

    public string Folder => _home[App.NAME];

    /// <summary>Each run that saves adds one, which tells its save from the one before.</summary>
    public int Launches => RecordJson.FromJson<CinderPlayerSessionData>(Record(CinderPlayerSessionData.PLAYER_SESSION_KEY)!)!.NumSessionsLaunched;

    public string this[string argFile] => Path.Combine(Folder, argFile);

    public string? Record(string argKey) =>
        JsonElement.Parse(File.ReadAllText(this["preferences.json"])).TryGetProperty(argKey, out var value) ? value.ToString() : null;

    public void AssertProgressIsKept()
    {
        Assert.Equal(_progress, Record(FGDataManager.STORY_MODE_PROGRESS_KEY));
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
    }

    public void Dispose() => _home.Dispose();
}
