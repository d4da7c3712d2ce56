/*
 * Logs events against a service with scripted answers, moves the clock and compares the names
 * delivered. NotReady holds the queue back for 15 s and TooManyRequests for 630 s, while Refused
 * drops a single event. Answers are used up in order, and events are delivered once none are left.
 */
using static Kiln.AnalyticsResult;

namespace CinderCore.Tests;

/// <summary>The queue of events, through refusals, back-offs and resets.</summary>
public sealed class AnalyticsTests : ServicesTest
{
    public AnalyticsTests() => Configure();

    private string Delivered => string.Concat(Services.Analytics.Names);

    [Theory]
    [InlineData(NotReady, 15)]
    [InlineData(TooManyRequests, 630)]
    public void EventsWaitOutABackOffAndThenGoInOrder(AnalyticsResult argAnswer, int argSeconds)
    {
        Wait(100);
        Send("a");
        Wait(30);

        Send("bc", argAnswer);
        Wait(argSeconds - 1);
        Send("d");
        Assert.Equal("a", Delivered);

        Wait(1);
        Assert.Equal("abcd", Delivered);
    }

    [Fact]
    public void AnEventRefusedForGoodIsDroppedAndBlocksNothing()
    {
        // a is dropped, b waits 15 s and is sent, c is dropped, d waits another 15 s, and then d
        // and e go out.
        Send("abcde", Refused, NotReady, Sent, Refused, NotReady);

        Wait(15);
        Assert.Equal("b", Delivered);

        Wait(15);
        Assert.Equal("bde", Delivered);
    }

    [Fact]
    public void ASoftResetForgetsTheQueueAndStaysSilentUntilConfiguredAgain()
    {
        Send("a", NotReady);

        Analytics.DoReset();
        Send("b");
        Configure();
        Send("c");
        Wait(20);

        Assert.Equal("c", Delivered);
    }

    private void Send(string argNames, params AnalyticsResult[] argAnswers)
    {
        // Answers go in first, because LogEvent may use one at once.
        argAnswers.ForEachLoop(Services.Analytics.Answers.Enqueue);
        argNames.ForEachLoop(name => Analytics.LogEvent($"{name}"));
    }
}
