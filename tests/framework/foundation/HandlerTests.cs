/*
 * Drives a CinderAwaitableHandler by hand and compares what its items do with a short trace. Each
 * Work writes its name when updated, and its name after a minus sign when disposed. Tick runs one
 * update, then returns and clears what has gathered since the last one, so the expected strings
 * show order as well as presence.
 */
namespace CinderCore.Tests;

/// <summary>Handlers keep going when their items come, go or throw.</summary>
public sealed class HandlerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Handler _handler = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhatAnItemChangesDuringATickTakesEffectAtTheNext()
    {
        var (a, b, c) = (Item("a"), Item("b"), Item("c"));
        a.OnUpdate = () =>
        {
            _handler.Remove(b);
            _handler.Add(c);
            a.IsDone = true;
        };
        // The second a is dropped, as the first tick runs it only once. Within that tick b still
        // runs after its removal, and c waits.
        _handler.Add([a, b, a]);

        Assert.Equal("a b", Tick());
        Assert.Equal("-b -a c", Tick());

        // The finished and disposed a is neither run nor disposed a second time.
        _handler.Add(a);
        Assert.Equal("c", Tick());
    }

    [Fact]
    public void AnItemThatThrowsIsDroppedAndTheOthersGoOn()
    {
        var faulty = Item("a");
        faulty.OnUpdate = () => throw new InvalidOperationException("while running");
        faulty.OnDispose = () => throw new InvalidOperationException("while leaving");
        _handler.Add([faulty, Item("b")]);
        _host.Log.Expect("while running");
        _host.Log.Expect("while leaving");

        // The faulty item throws in its first update, throws again while being disposed at the
        // second tick, and is gone by the third.
        Assert.Equal(["a b", "-a b", "b"], [Tick(), Tick(), Tick()]);
    }

    [Fact]
    public void RemovingAllSparesTheItemsStillQueuedButDisposingDoesNot()
    {
        _handler.Add(Item("a"));
        Tick();
        _handler.Add(Item("b"));
        _handler.RemoveAll();
        Assert.Equal("-a b", Tick());

        _handler.Add(Item("c"));
        _handler.Dispose();
        _handler.Add(Item("d"));
        // Disposal reaches c, which was queued and never ran, yet the handler still accepts d
        // afterwards.
        Assert.Equal("-c -b d", Tick());
    }

    private Work Item(string argName) => new(argName, _trace);

    private string Tick()
    {
        _handler.DoUpdate(CinderTime.ZERO);
        var trace = string.Join(' ', _trace);
        _trace.Clear();
        return trace;
    }

    private sealed class Handler : CinderAwaitableHandler<Work>;

    private sealed class Work(string argName, List<string> argTrace) : ICinderUpdateable, ICinderAwaitable, IDisposable
    {
        public bool IsDone { get; set; }

        public Action? OnUpdate { get; set; }

        public Action? OnDispose { get; set; }

        public void DoUpdate(CinderTime argDeltaTime)
        {
            // Recorded before the callback, so that an item that throws still leaves its mark.
            argTrace.Add(argName);
            OnUpdate?.Invoke();
        }

        public void Dispose()
        {
            argTrace.Add($"-{argName}");
            OnDispose?.Invoke();
        }
    }
}
