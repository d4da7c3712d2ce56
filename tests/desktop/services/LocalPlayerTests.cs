/*
 * Runs the whole game without a display on LocalServices and follows an achievement from the
 * social manager to the on-screen notice. The constructor starts the game and waits for the main
 * menu, so each test begins with the game's managers in place.
 */
using Foxglove;
using static Foxglove.FGSocialAchievements;

namespace Quibbleworth.Tests;

/// <summary>The desktop's games account, in the whole game: it has no notices of its own, so the game tells of each achievement.</summary>
public sealed class LocalPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LocalServices _services;

    public LocalPlayerTests()
    {
        // The services and the device must be set before the launch, so that the game starts with
        // them.
        _host.OtherServices = _services = new LocalServices(_host.DataFolder, _host.Time);
        _host.Device = _host.Device with { IsNetworkReachable = false };
        Game.Launch();
        _host.RunUntil(() => FGGM.Instance.StateMachine?.GetCurrentState() is FGMainMenuState);
    }

    private static FGSocialGameServicesManager Social => FGSocialGameServicesManager.GameInstance;

    private static FGAchievementNotice Notice => FGUIManager.Instance.AchievementNotice;

    public void Dispose()
    {
        _services.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AnAchievementIsAnnouncedWhenTheRecordHasItEarnedAndNotWhenOnlyTheReportSaysSo()
    {
        var unearned = Social.GetAchievementDefinition((int)ChapterTwo)!;
        // This reports full progress straight to the platform service, past the game's own record,
        // so no notice may follow.
        _services.GameServices.ReportProgress(unearned.PlatformIDs.GooglePlayGameServicesID, 100, null);
        _host.Advance(0.5f);
        Assert.Null(Notice.Shown);

        // This goes through the social manager, which updates the record, so the notice is due.
        Social.UpdateAchievement(1, ChapterOne);
        _host.RunUntil(() => Notice.Shown is not null, 5);

        Assert.Equal((int)ChapterOne, Notice.Shown!.ID);
        // Nothing is queued behind the notice, so the earlier report was not merely delayed.
        Assert.Empty(Notice.Waiting);
    }
}
