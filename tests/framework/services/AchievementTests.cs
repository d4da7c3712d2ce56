/*
 * Exercises a typed social services manager against a scripted platform account. Goal and Board
 * supply the IDs, the constructor adds the definitions, and updates turn raw values into records,
 * progress and reports. Records are kept locally whether or not the platform takes them, and the
 * save methods carry them to and from text. Failed sign-ins are remembered in the data folder, so
 * they pass from one host to the next.
 */
using static CinderCore.SocialGameServices.CinderSocialGameServicesDefinition.TargetStyle;

namespace CinderCore.Tests;

/// <summary>Achievement records, and what the platform is told of them.</summary>
public sealed class AchievementTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Manager _manager = new SceneObject("Social").Add<Manager>();

    public AchievementTests()
    {
        // The last entry repeats the ID of Many with a range of 0 to 1. The first definition stays
        // in force: a 7 gives 70 percent, where the duplicate would give 100.
        _manager.Definitions.AddAchievementDefinitions(
            new((int)Goal.Many, "", "", Bigger, 0, 10) { PlatformIDs = new("", "many") },
            new((int)Goal.Fast, "", "", Smaller, 20, 120),
            new((int)Goal.Free, "", "", Bigger, 0, 0),
            new((int)Goal.Many, "duplicate", "", Bigger, 0, 1));
        // No ID is set, so the default of 0 ties this board to Board.Best.
        _manager.Definitions.AddLeaderboardDefinition(new() { ValueStyle = Smaller, PlatformIDs = new("", "best") });
    }

    /// <summary>
    /// Public because a public theory takes it as a parameter. The order of members fixes the IDs
    /// in the saved text, Many 0 and Fast 1, so reordering breaks those strings.
    /// </summary>
    public enum Goal
    {
        Many,
        Fast,
        Free,
        Undefined,
    }

    private enum Board
    {
        Best,
    }

    private ScriptedGameServices Account => _host.Services.GameServices;

    public void Dispose() => _host.Dispose();

    // After each offer, the progress; "!" marks the offer that earns the achievement.
    [Theory]
    [InlineData(Goal.Many, new long[] { 0, 7, 5, 99, 100 }, "0 70 70 100! 100")]
    [InlineData(Goal.Fast, new long[] { 500, 70, 90, 3, 1 }, "0 50 50 100! 100")]
    [InlineData(Goal.Free, new long[] { 0, 1 }, "100! 100")]
    [InlineData(Goal.Undefined, new long[] { 1 }, "0")]
    public void AValueOnlyImprovesAndEarnsItsAchievementOnce(Goal argGoal, long[] argOffers, string argExpected)
    {
        // The query is lazy and its lambda changes the manager, so it must be enumerated just
        // once, as Join does. Fast improves downwards from 120 to 20: 70 gives (120 - 70) / 100 =
        // 50 percent, 500 is held at 0 and 3 at 100.
        var steps = argOffers.Select(offer => (Earned: _manager.UpdateAchievement(offer, argGoal), Progress: _manager.GetAchievementProgress(argGoal)));

        Assert.Equal(argExpected, string.Join(' ', steps.Select(step => $"{step.Progress:0}{(step.Earned ? "!" : "")}")));
    }

    [Fact]
    public void RecordsSurviveASaveAndALoadOverOthers()
    {
        _manager.SetAchievementsAsCompleted(Goal.Fast, Goal.Undefined);
        var saved = _manager.GetUserDataSaveString();
        Assert.Equal("""{"UserAchievements":[{"ID":1,"Value":20,"IsValid":true}],"UserLeaderboardScores":[]}""", saved);
        _manager.DoReset();
        // Adds a record that the saved text lacks, which shows that a load replaces the records
        // and does not merge into them.
        _manager.UpdateAchievement(3, Goal.Many);

        _manager.LoadFromUserDataSaveString(saved);

        Assert.True(_manager.IsAchievementComplete(Goal.Fast));
        Assert.Null(_manager.GetUserAchievement(Goal.Many));
    }

    [Theory]
    [InlineData("""{"UserAchievements":[{"ID":0,"Val""", 0, 1)]
    [InlineData("""{"UserAchievements":7}""", 0, 1)]
    [InlineData("""{"UserAchievements":null}""", 0, 0)]
    [InlineData("""{"UserAchievements":[null],"UserLeaderboardScores":[null]}""", 0, 0)]
    [InlineData("null", 0, 0)]
    [InlineData("""{"UserAchievements":[{"Value":10,"IsValid":true},{"Value":2,"IsValid":true},{"Value":10,"IsValid":true}]}""", 1, 0)]
    public void DamagedUserDataStillLeavesAWorkingManager(string argSaved, int argEarned, int argErrors)
    {
        _host.Log.Tolerate("Could not read the saved achievements");

        // Text that is cut short or of the wrong type costs one logged error, while null lists and
        // null entries cost none. In the last case three entries share the default ID 0 and count
        // as one completed achievement.
        _manager.SetUserDataFromJSON(argSaved);

        Assert.Equal((argEarned, argErrors), (_manager.GetNumCompletedAchievements(), _host.Log.Errors.Count()));
        Assert.True(_manager.UpdateAchievement(20, Goal.Fast));
    }

    [Fact]
    public void ThePlatformHearsOfImprovementsOnlyWhileSignedIn()
    {
        _manager.UpdateAchievement(4, Goal.Many);
        Account.IsSignedIn = true;
        // Lower is better on this board: the first 50 is new, the second is a tie and goes
        // unreported, and 30 improves on it.
        Assert.Equal([true, false, true], new[] { 50, 50, 30 }.Select(score => _manager.UpdateScore(score, Board.Best)).ToList());
        // Catches up on what was done before the sign-in: 4 of 10 goes out as 40 percent, and the
        // best score of 30 is sent again.
        _manager.ReportAll();

        Assert.Equal([("best", 50), ("best", 30), ("many", 40), ("best", 30)], Account.Reports);
    }

    [Fact]
    public void APlatformThatThrowsCostsThePlayerNothing()
    {
        (Account.IsSignedIn, Account.Fault) = (true, new IOException("no route"));
        _host.Log.Expect("no route");

        // The platform's exception ends up in the log, and the update still returns true for the
        // achievement earned.
        Assert.True(_manager.UpdateAchievement(10, Goal.Many));
    }

    [Fact]
    public void ThreeFailedSignInsStopAllButForcedOnesAcrossRuns()
    {
        var answers = new List<bool>();
        Account.AcceptsSignIn = false;
        // The fourth attempt does not reach the platform, so SignIns holds three entries.
        Enumerable.Range(0, 4).ForEachLoop(_ => _manager.Authenticate(null, argSilent: true, argForceAuthenticate: false));
        Assert.Equal([true, true, true], Account.SignIns);

        // Shares the data folder, so the three failures carry over. The unforced attempt is
        // answered false, the forced one gets through, and the unforced one after it is answered
        // true.
        using var nextRun = new HeadlessHost(_host.DataFolder);
        var manager = new SceneObject("Social").Add<Manager>();
        manager.DoInit();
        foreach (var forced in new[] { false, true, false })
        {
            manager.Authenticate(answers.Add, argSilent: false, forced);
        }

        Assert.Equal([false, true, true], answers);
    }

    private sealed class Manager : CinderTypedSocialGameServicesManager<Manager, Goal, Board>;
}
