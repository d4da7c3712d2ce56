/*
 * Pins down how CinderEvent delivers calls when listeners interfere with it. Most tests have
 * listeners append to a shared text, so the order and number of calls can be read from one string.
 * The host supplies the log in which a listener's exception is expected to appear.
 */
namespace CinderCore.Tests;

/// <summary>What an event's listeners hear when they nest, throw or change under way.</summary>
public sealed class EventTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// This cannot be readonly, because += and -= assign to the field.
    /// </summary>
    private CinderEvent<int> _event = new();
    private string _heard = "";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChangesToTheListenersWaitForTheNextInvocation()
    {
        _event += Fickle;
        // Subscribing the same listener again has no effect, so a1 is heard once.
        _event += Fickle;
        _event += HearB;

        _event.Invoke(1);
        _event.Invoke(2);

        Assert.Equal("a1 b1 c2 ", _heard);

        void Fickle(int argValue)
        {
            _heard += $"a{argValue} ";
            // HearB is removed here but still hears the 1, since the running invocation keeps its
            // listeners. The listener added here first hears the 2.
            _event -= Fickle;
            _event -= HearB;
            _event += value => _heard += $"c{value} ";
        }
    }

    [Fact]
    public void ANestedInvocationLeavesTheOuterOneToFinish()
    {
        _event += value =>
        {
            // The calls nest as 1, 2, 3, and HearB hears the innermost value first. Each outer
            // call must still have its own value when it resumes.
            if (value < 3)
            {
                _event.Invoke(value + 1);
            }
        };
        _event += HearB;

        _event.Invoke(1);

        Assert.Equal("b3 b2 b1 ", _heard);
    }

    [Fact]
    public void AListenerThatThrowsEndsOnlyThatInvocation()
    {
        _event += value => ArgumentOutOfRangeException.ThrowIfZero(value);
        _event += HearB;
        // The exception goes to the log and not to the caller, and the listeners after it miss the
        // 0.
        _host.Log.Expect(nameof(ArgumentOutOfRangeException));

        _event.Invoke(0);
        _event.Invoke(1);

        Assert.Equal("b1 ", _heard);
    }

    [Fact]
    public void ASteadyInvocationPassesItsArgumentsInOrderAndAllocatesNothing()
    {
        var digits = 0;
        var four = new CinderEvent<int, int, int, int> { (a, b, c, d) => digits = (a * 1000) + (b * 100) + (c * 10) + d };
        // The first invocation may allocate while it sets things up, so it is kept out of the
        // measurement.
        four.Invoke(0, 0, 0, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        four.Invoke(1, 2, 3, 4);

        Assert.Equal((0, 1234), (GC.GetAllocatedBytesForCurrentThread() - before, digits));
    }

    private void HearB(int argValue) => _heard += $"b{argValue} ";
}
