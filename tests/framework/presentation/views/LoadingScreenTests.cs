/*
 * Tests the loading screen as a set of numbered operations that share one input blocker, one set
 * of visuals and one cancel button. StartLoadingOperation returns an id, and StopLoadingOperation
 * gives it back; the screen stays up until no operation is left. Wait advances the delay by hand,
 * and State reads what is blocked and shown.
 */
namespace CinderCore.Tests;

/// <summary>When the loading screen blocks, shows and cancels.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CinderDelayedLoadingScreen _screen = new SceneObject().Add(new CinderDelayedLoadingScreen
    {
        InputBlocker = new SceneObject(),
        LoadingVisuals = new SceneObject(),
        CancelButton = new SceneObject().Add<CinderButton>(),
    });

    private (bool Blocks, bool Shows) State => (_screen.InputBlocker!.ActiveSelf, _screen.LoadingVisuals!.ActiveSelf);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void InputIsBlockedAtOnceAndTheVisualsFollowTheFirstOperationsDelay()
    {
        var first = _screen.StartLoadingOperation();
        Wait(0.2f);
        var second = _screen.StartLoadingOperation();
        Assert.Equal((true, false), State);

        // The first operation is now 0.3 seconds old and the second 0.1. The visuals appear, so
        // the delay runs from the first and is not restarted by the second.
        Wait(0.1f);
        _screen.StopLoadingOperation(first);
        // Stopping an id twice must not count against the second operation, which still holds the
        // screen up.
        _screen.StopLoadingOperation(first);
        Assert.Equal((true, true), State);

        _screen.StopLoadingOperation(second);
        Assert.Equal((false, false), State);
        // Ids count up from 1 and are not reused after a stop. A delay of 0 shows the visuals
        // inside the call, without an update.
        Assert.Equal([1u, 2u, 3u], [first, second, _screen.StartLoadingOperation(0)]);
        Assert.Equal((true, true), State);
    }

    [Fact]
    public void AQuickLoadNeverShows()
    {
        var id = _screen.StartLoadingOperation();
        Wait(0.2f);
        _screen.StopLoadingOperation(id);
        Wait(1);

        Assert.Equal((false, false), State);
    }

    [Fact]
    public void NothingIsCancelledWhileOneOperationForbidsIt()
    {
        var cancelled = 0;
        _screen.StartLoadingOperation(0, true, () => cancelled++);
        // Started with the defaults, an operation cannot be cancelled, and that hides the button
        // for the others as well.
        var stubborn = _screen.StartLoadingOperation();

        // The back key is swallowed even though nothing is cancelled, so it does not reach
        // whatever lies behind the screen.
        Assert.True(_screen.HandleSystemBackButtonPressed());
        Assert.Equal((0, false), (cancelled, _screen.CancelButton!.SceneObject.ActiveSelf));

        _screen.StopLoadingOperation(stubborn);
        Assert.True(_screen.CancelButton.SceneObject.ActiveSelf);
        Assert.True(_screen.CancelLoading());
        Assert.Equal((1, (false, false)), (cancelled, State));
    }

    [Fact]
    public void CancelCallbacksMayStopStartAndThrow()
    {
        _host.Log.Expect("Too late");
        List<int> order = [];
        uint retry = 0;
        var first = _screen.StartLoadingOperation(0, true, () => order.Add(1));
        _screen.StartLoadingOperation(0, true, () => throw new InvalidOperationException("Too late"));
        _screen.StartLoadingOperation(0, true, () =>
        {
            order.Add(3);
            // The first operation is stopped before its turn, yet its callback still runs, so
            // cancelling works on the callbacks as they stood at the start.
            _screen.StopLoadingOperation(first);
            retry = _screen.StartLoadingOperation();
        });

        // The answer is false because the operation started by the third callback keeps the screen
        // up.
        Assert.False(_screen.CancelLoading());
        // Callbacks run from the newest to the oldest, and the exception in the middle one is
        // logged without stopping the rest.
        Assert.Equal([3, 1], order);

        _screen.StopLoadingOperation(retry);
        // Stopping the retry empties the screen, which shows that the three cancelled operations
        // are gone, including the one that threw.
        Assert.False(_screen.IsLoadingScreenActive());
    }

    // The game's own time stands still throughout, as it does while a level loads.
    private void Wait(float argSeconds) => _screen.DoUpdate(new CinderTime(argSeconds, 0));
}
