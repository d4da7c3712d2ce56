/*
 * Fills a booted game with timers, a batch process, a per-frame callback and coroutines that keep
 * running, so that a frame can be measured under constant load. Start runs a table of starters
 * once per copy, and most of them hand Repeat a wait to yield for ever.
 */
using System.Collections;

namespace CinderCore.Tests;

/// <summary>Work of every kind that never ends, for measuring a steady frame.</summary>
public static class SteadyWork
{
    /// <summary>Starts that many copies of each kind, and gives the number of things now running.</summary>
    public static int Start(BareGM argGame, int argCopies)
    {
        const int FOR_EVER = CinderTimer.INFINITE_REPEAT_COUNT;
        Action[] kinds =
        [
            () => new CinderCountupTimer(0.1f, FOR_EVER, false, (_, _) => { }).DoStart(),
            () => new CinderBatchProcess(null, new CinderCountdownTimer(0.25f, FOR_EVER, true, null)).DoStart(),
            () => CinderFPSManager.Instance.Add(() => false, false),
            () => argGame.StartCinderCoroutine(Repeat(null)),
            () => argGame.StartCinderCoroutine(Repeat(new CinderWaitForFrames(3))),
            () => argGame.StartCinderCoroutine(Repeat(new CinderWaitForGameSeconds(0.2f))),
            () => argGame.StartCinderCoroutine(Repeat(new CinderWaitUntil(() => false))),
            () => argGame.StartCinderCoroutine(Repeat(new CinderWaitUntilEvent("Never"))),
            () => argGame.StartRoutine(Repeat(null)),
        ];
        for (var i = 0; i < argCopies; i++)
        {
            Array.ForEach(kinds, start => start());
        }

        // There are nine kinds, so three copies give 27. A batch process and its timer count as
        // one.
        return kinds.Length * argCopies;
    }

    private static IEnumerator Repeat(object? argWait)
    {
        while (true)
        {
            // The same wait object is yielded each time, so it has to work again after it has
            // finished.
            yield return argWait;
        }
    }
}
