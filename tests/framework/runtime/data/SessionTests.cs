/*
 * Runs a player's session record through launches, damaged saves and a blocked write. Each
 * headless host stands for one run of the app, and hosts given the same folder see each other's
 * saves. Launch loads the record inside the current host, and SaveData writes it for the next one.
 * Assert.True and Assert.False are passed as callbacks, so they check the reported success
 * directly.
 */
using System.Text.Json.Nodes;

namespace CinderCore.Tests;

/// <summary>The record of launches, saved, unreadable and unwritable.</summary>
public sealed class SessionTests
{
    private const string KEY = CinderPlayerSessionData.PLAYER_SESSION_KEY;

    [Fact]
    public void LaunchesAreCountedAcrossRunsAndVersions()
    {
        using var folder = new TemporaryFolder();
        DateTime first;
        // The first host is closed before the second opens, so the later launch depends on what
        // reached the folder.
        using (new HeadlessHost(folder.Path))
        {
            var data = Launch("1");
            first = Clock.UtcNow;
            Assert.Equal((true, 1), (data.SessionData.IsNewUser, data.SessionData.NumSessionsLaunched));
            data.SaveData(Assert.True);
        }

        using var host = new HeadlessHost(folder.Path);
        host.Time.Skip(TimeSpan.FromDays(3));
        var later = Launch("2");
        var session = later.SessionData;
        later.SaveData(Assert.True);

        Assert.Equal((false, 2, first, Clock.UtcNow), (session.IsNewUser, session.NumSessionsLaunched, session.LastLaunchDate, session.SessionLaunchDate));
        // The stored count is one ahead of the session's own, ready for the next launch: this is
        // session 2 and 3 is saved. The current launch is also stored as the last one.
        Assert.Equal(
            $$"""{"FirstLaunchTicks":{{first.Ticks}},"FirstLaunchVersionString":"1.0.0.0","LastLaunchTicks":{{Clock.UtcNow.Ticks}},"LastLaunchVersionString":"2.0.0.0","NumSessionsLaunched":3}""",
            Preferences.GetString(KEY));
    }

    /// <summary>
    /// The rows are JSON cut short, JSON of the wrong shape, and sound JSON whose negative ticks
    /// make no valid date.
    /// </summary>
    [Theory]
    [InlineData("{\"FirstLaunchTicks\":63")]
    [InlineData("[]")]
    [InlineData("{\"LastLaunchTicks\":-1}")]
    public void AnUnreadableRecordIsReportedAndGivesWayToANewUser(string argStored)
    {
        using var host = new HeadlessHost();
        host.Log.Expect("Failed to load Quibbleworth data.");
        Preferences.SetString(KEY, argStored);
        var data = new SceneObject().Add(new SampleData("1"));

        // Starting from null tells a callback that was never called from one that reported
        // failure.
        bool? loaded = null;
        data.LoadData(success => loaded = success);
        data.SaveData(Assert.True);

        Assert.Equal((false, true), (loaded, data.SessionData.IsNewUser));
        Assert.EndsWith("\"NumSessionsLaunched\":2}", Preferences.GetString(KEY));
    }

    [Fact]
    public void AnUnreadableRecordIsTakenFromTheSaveBeforeWhereItIsSound()
    {
        using var folder = new TemporaryFolder();
        // The three runs store counts of 2, 3 and 4, leaving 4 in the current file and 3 in the
        // one before it.
        for (var launch = 0; launch < 3; launch++)
        {
            using (new HeadlessHost(folder.Path))
            {
                Launch("1").SaveData(Assert.True);
            }
        }

        var save = JsonNode.Parse(File.ReadAllText(folder["preferences.json"]))!.AsObject();
        // Only the ticks become negative. The preferences file itself still parses, so the damage
        // is found when the record is read.
        save[KEY] = save[KEY]!.ToString().Replace("\"FirstLaunchTicks\":", "\"FirstLaunchTicks\":-", StringComparison.Ordinal);
        File.WriteAllText(folder["preferences.json"], save.ToJsonString());
        using var host = new HeadlessHost(folder.Path);
        host.Log.Expect("Failed to load Quibbleworth data.");
        var data = new SceneObject().Add(new SampleData("1"));
        // The load reports failure even though the earlier save supplies the data.
        data.LoadData(Assert.False);

        Assert.Equal((false, 3), (data.SessionData.IsNewUser, data.SessionData.NumSessionsLaunched));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedAndLosesNothing()
    {
        using var host = new HeadlessHost();
        var data = Launch("1");
        // A folder with the name of the backup file stops the save from writing it. Once it is
        // gone, the same object can save what it still holds.
        var obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "preferences.previous.json"));
        host.Log.Expect("Could not save");
        host.Log.Expect("Failed to save Quibbleworth data.");
        data.SaveData(Assert.False);

        obstacle.Delete();
        data.SaveData(Assert.True);
        Assert.Contains(KEY, File.ReadAllText(Path.Combine(App.DataFolder, "preferences.json")));
    }

    private static SampleData Launch(string argMajorVersion)
    {
        var data = new SceneObject().Add(new SampleData(argMajorVersion));
        data.LoadData(Assert.True);
        return data;
    }

    private sealed class SampleData(string argMajorVersion) : CinderDataManager<SampleData>
    {
        /// <summary>
        /// The major version comes from the test, so that one run can appear to follow an update.
        /// </summary>
        protected override CinderBuildInfo LoadBuildInfo() =>
            new CinderEngineCloudBuildInfo(EngineCloudBuildManifest.Load(), argMajorVersion, "0", "0");
    }
}
