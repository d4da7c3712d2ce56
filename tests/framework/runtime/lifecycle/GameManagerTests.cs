/*
 * Drives a bare game manager frame by frame and checks when its members are initialised, updated,
 * reset and told of application events. Two recording members, a and b, write their calls into one
 * shared list, listeners add to the same list, and Frame runs a tick, returns the list as a string
 * and empties it. An expected string therefore covers everything since the previous Frame,
 * including calls made between frames. The constructor runs no frame, so a test's first Frame is
 * the boot.
 */
namespace CinderCore.Tests;

/// <summary>The game manager's start, its order of updates and the application's events.</summary>
public sealed class GameManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Member _first;
    private readonly BareGM _game;

    public GameManagerTests() => _game = BareGM.Create(_first = new Member("a", _calls), new Member("b", _calls));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FirstFrameInitialisesEveryoneAndTicksWithNoTimeAndLongFramesAreCapped()
    {
        Assert.Equal("a.init b.init a.update b.update a.late b.late", Frame(0.5f));
        Assert.Equal((CinderTime.ZERO, 0), (_first.Time, _first.FixedSteps));

        // Half a second is cut to about a fifteenth. Further down, 0.02 s is scaled twice: by the
        // global 0.5 to 0.01 for the first value, then by the game's 2 to 0.02 for the second.
        Frame(0.5f);
        Assert.Equal(new CinderTime(0.06666667f, 0.06666667f), _first.Time);
        Assert.True(_first.FixedSteps > 0);

        (_game.TimeKeeper.GlobalTimeScale, _game.TimeKeeper.GameTimeScale) = (0.5f, 2);
        Frame(0.02f);
        Assert.Equal(new CinderTime(0.01f, 0.02f), _first.Time);
        Assert.Equal(_first.Time, CinderTimeKeeper.DeltaTime);
    }

    [Fact]
    public void SoftResetTakesTheNextFrameAndTheOneAfterBootsAgain()
    {
        App.LaunchLink = "quibbleworth://somewhere";
        Frame();
        Assert.Equal("quibbleworth://somewhere", _game.LastLaunchData);
        // These listeners join after the first boot, so only events raised past the reset could
        // call them, and the exact strings below would then show a stale entry.
        _game.SplashScreenDismissedEvent.Add(() => _calls.Add("stale splash"));
        _game.OnAppPausedEvent.Add(_ => _calls.Add("stale pause"));
        _game.OnAppFocusedEvent.Add(_ => _calls.Add("stale focus"));
        _game.OnLowMemoryEvent.Add(() => _calls.Add("stale warning"));
        _game.TimeKeeper.GameTimeScale = 0;

        // The tick after DoReset updates nobody, and the back key released before it reaches no
        // handler.
        _game.DoReset();
        Input.ReportKey(Key.Back, false);
        Assert.Equal("a.reset b.reset", Frame());
        Assert.False(_game.Initialized || _game.HasBooted || _game.HandleSystemBackButtonPressed());

        // The boot that follows shows the splash again, and it is dismissed in the same frame.
        _host.Log.Expect("Low memory warning has been rasied!");
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Engine.SetFocused(false);
        Engine.WarnOfLowMemory();
        Assert.Equal("a.init b.init a.update b.update a.late b.late", Frame());
        Assert.Equal((CinderTime.ZERO, 1f), (_first.Time, _game.TimeKeeper.GameTimeScale));
        Assert.Null(_game.LastLaunchData);
    }

    [Theory]
    [InlineData(true, "a.update b.update a.back a.late b.late")]
    [InlineData(false, "a.update b.update a.back b.back a.late b.late")]
    public void ReleasingTheBackKeyAsksHandlersUntilOneTakesIt(bool argFirstTakesIt, string argExpected)
    {
        _first.TakesBack = argFirstTakesIt;
        // Pressing alone must ask nobody; the handlers are asked on release, between the update
        // and the late update.
        Input.ReportKey(Key.Back, true);
        Assert.DoesNotContain("back", Frame());
        Input.ReportKey(Key.Back, false);
        Assert.Equal(argExpected, Frame());
    }

    [Fact]
    public void ApplicationEventsReachListenersEvenBeforeBoot()
    {
        _host.Log.Expect("Low memory warning has been rasied!");
        _game.OnLowMemoryEvent.Add(() => _calls.Add("low"));
        _game.OnAppPausedEvent.Add(paused => _calls.Add($"paused:{paused}"));
        _game.OnAppFocusedEvent.Add(focused => _calls.Add($"focused:{focused}"));
        _game.SplashScreenDismissedEvent.Add(() => _calls.Add("splash"));

        // Before boot the warning reaches the listener but no member is asked to free memory. The
        // second warning, after boot, has both members free theirs before the listener hears of
        // it.
        Engine.WarnOfLowMemory();
        Engine.SetFocused(false);
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Assert.StartsWith("low focused:False paused:True paused:False a.init b.init splash", Frame());

        Engine.WarnOfLowMemory();
        Assert.Empty(CinderLog.Instance.GetLoggedMessages());
        Assert.Equal("a.free b.free low a.update b.update a.late b.late", Frame());
    }

    [Fact]
    public void AManagerThatThrowsCostsTheRestOfThatTickOnly()
    {
        _host.Log.Expect("out of order");
        Frame();
        _first.IsBroken = true;
        // The throw comes before a's note, so neither a nor b records an update, while the late
        // update still runs for both.
        Assert.Equal("a.late b.late", Frame());
        _first.IsBroken = false;
        Assert.Equal("a.update b.update a.late b.late", Frame());
    }

    private string Frame(float argSeconds = 0.01f)
    {
        _host.Tick(argSeconds);
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Member(string argName, List<string> argCalls)
        : ICinderManager, ICinderResettable, ICinderSystemBackButtonHandler, ICinderMemoryConsumer
    {
        public CinderTime Time { get; private set; }

        public int FixedSteps { get; private set; }

        public bool TakesBack { get; set; }

        public bool IsBroken { get; set; }

        public void DoInit() => Note("init");

        public void DoUpdate(CinderTime argDeltaTime)
        {
            Time = IsBroken ? throw new InvalidOperationException("out of order") : argDeltaTime;
            Note("update");
        }

        public void DoLateUpdate(CinderTime argDeltaTime) => Note("late");

        /// <summary>
        /// Counted instead of noted, so the call strings don't depend on how many fixed steps fit
        /// into a frame.
        /// </summary>
        public void DoFixedUpdate(CinderTime argDeltaTime) => FixedSteps++;

        public void DoReset() => Note("reset");

        public void FreeOptionalMemory() => Note("free");

        public bool HandleSystemBackButtonPressed()
        {
            Note("back");
            return TakesBack;
        }

        private void Note(string argCall) => argCalls.Add($"{argName}.{argCall}");
    }
}
