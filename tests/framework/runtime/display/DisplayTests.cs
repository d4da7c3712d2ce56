/*
 * Checks that the target frame rate falls while a game is idle and rises for a blocker, and that
 * screen changes reach listeners. The tests alter a condition or Screen, let the host run
 * simulated frames, then read App.TargetFrameRate or a list of heard events. Sixteen frames make
 * one simulated second, so waits can be counted exactly.
 */
namespace CinderCore.Tests;

/// <summary>The frame rate of an idle game, and news of a changed screen.</summary>
public sealed class DisplayTests : RuntimeTest
{
    private static CinderFPSManager Governor => CinderFPSManager.Instance;

    [Fact]
    public void AnIdleGameSlowsDownInStepsAndAStandingBlockerRestoresItEveryTime()
    {
        var isBusy = false;
        Governor.Add(() => isBusy, false);
        // Two rounds show that idle time is counted afresh: the 20 busy seconds outlast the first
        // 15-second step, yet a full 240 frames must pass again before the rate drops to 30.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(15 * 16, FramesUntil(() => App.TargetFrameRate == 30));
            Assert.Equal(10 * 16, FramesUntil(() => App.TargetFrameRate == 15));

            isBusy = true;
            Assert.Equal(1, FramesUntil(() => App.TargetFrameRate == 60));
            Host.Advance(20);
            isBusy = false;
        }

        Assert.Equal(16u, Governor.CurrentFPS);
    }

    [Fact]
    public void AOneOffBlockerActsAtOnceAndLeavesWhenDoneUnlessItWasDoneAlready()
    {
        Host.Advance(30);
        Governor.Add(() => false, true);
        Assert.Equal(15, App.TargetFrameRate);

        Governor.Add(CinderTimerManager.Instance.StartCountupTimer(1), true);
        Assert.Equal(60, App.TargetFrameRate);
        Host.Advance(2);
        Assert.False(Governor.HasActiveItems());
    }

    [Fact]
    public void EachKindOfScreenChangeIsAnnouncedOnceWithTheNewValuesInPlace()
    {
        var screen = CinderScreenManager.Instance;
        var heard = new List<string>();
        // The listeners read the manager while it is raising the event, so a value updated too
        // late would show up here as the old one.
        screen.OnScreenSizeChanged += () => heard.Add($"width {screen.GetScreenWidth()}");
        screen.OnOrientationChanged += () => heard.Add("turned");
        screen.OnSafeAreaChanged += () => heard.Add($"safe {screen.GetSafeArea().Height}");

        Screen.SafeArea = new Rect(0, 0, 500, 900);
        Host.Step(2);
        Screen.FitWindow(540, 960);
        Screen.Orientation = ScreenOrientation.PortraitUpsideDown;
        Host.Step(2);
        SoftReset();
        Screen.FitWindow(1080, 1920);
        Host.Step();

        Assert.Equal(["safe 900", "width 540", "turned", "safe 900"], heard);
    }
}
