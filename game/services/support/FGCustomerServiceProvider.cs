/*
 * CreateCategories appends one category to the base class's report, and FGUtils puts the resulting
 * text into the support mail. Each entry pairs a label with a function, so its value is read when
 * the function runs, not when the entry is added.
 */
namespace Foxglove;

/// <summary>The support report, with the game's own settings and progress at its end.</summary>
public sealed class FGCustomerServiceProvider : CinderCustomerServiceDataProvider
{
    private static FGDataManager Data => FGDataManager.Instance;

    protected override ICinderDataManager GetDataManager() => Data;

    protected override void CreateCategories()
    {
        // Called first so that the game's category follows whatever the base adds.
        base.CreateCategories();
        Add(new("Game Info")
        {
            { "Games Attempted", () => Data.Statistics.GetPuzzlesAttemptedRecord(FGGameType.Total).RawRecordValue },
            { "SFX Enabled", () => Data.PlayerSettings.AreSFXEnabled },
            { "Music Enabled", () => Data.PlayerSettings.IsMusicEnabled },
            { "ScreenTime Out", () => Data.PlayerSettings.IsScreenTimeoutEnabled },
            { "Last Played Story Scenario", () => Data.LastLoadedScenario?.ScenarioIndex.ToString() ?? "N/A" },
        });
    }
}
