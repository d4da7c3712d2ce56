/*
 * Checks that steady work allocates no memory and that a soft reset cuts off work begun before it.
 * The first test compares the thread's allocation counter around 500 frames. The second starts
 * several kinds of work, resets before any frame runs, and collects whatever still calls back in
 * one list.
 */
using System.Collections;

namespace CinderCore.Tests;

/// <summary>What a steady frame costs, and what a soft reset silences.</summary>
public sealed class FrameLoopTests : RuntimeTest
{
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        SteadyWork.Start(Game, 2);
        // A hundred frames of warm-up keep one-time costs, such as compiling methods and growing
        // lists, out of the measured stretch.
        Host.Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void NothingStartedBeforeASoftResetIsHeardFromAfterIt()
    {
        var heard = new List<string>();
        IEnumerator Later(string argName)
        {
            yield return null;
            yield return null;
            heard.Add(argName);
        }

        Scenes.Register(1, "Room");
        BuiltInAssets.Register("Note", () => new TextAsset("Note", ""));
        CinderTimerManager.Instance.StartCountupTimer(0.1f, (_, _) => heard.Add("timer"));
        new CinderBatchProcess(_ => heard.Add("process")).DoStart();
        Game.StartCinderCoroutine(Later("routine"));
        Game.StartRoutine(Later("engine routine"));
        CinderSceneManager.Instance.LoadScene(Scenes.PathOf(1), argOnComplete: _ => heard.Add("scene"));
        CinderResourceManager.Instance.LoadFromEngineResources<TextAsset>(
            new CinderEngineResourceRequest("Note", ResourceLoadStyle.Async), _ => heard.Add("payload"));

        SoftReset();
        // Same delay as the old timer, so its call proves that the second below is long enough for
        // the old one to have fired, and that timers work after a reset.
        CinderTimerManager.Instance.StartCountupTimer(0.1f, (_, _) => heard.Add("new timer"));
        Host.Advance(1);

        Assert.Equal(["new timer"], heard);

        // Nor does a load that was under way bring its asset back into the emptied cache.
        Assert.Empty(CinderResourceManager.Instance.CachedResources);
    }
}
