/*
 * Drives CinderSceneManager through a headless host and checks load order, callbacks and what
 * survives a load. A call only files a request; Host.Step and FramesUntil supply the ticks that
 * carry it out, so the assertions come after them. Note appends the scene path to _done, which
 * makes that list the record of which request called back and in what order.
 */
namespace CinderCore.Tests;

/// <summary>When scene requests begin, and what each hears.</summary>
public sealed class SceneManagerTests : RuntimeTest
{
    private readonly List<string> _done = [];

    public SceneManagerTests()
    {
        Scenes.Register(1, "Hall");
        Scenes.Register(2, "Cellar");
    }

    private static CinderSceneManager Manager => CinderSceneManager.Instance;

    [Theory]
    [InlineData(SceneRequestStyle.Synch, 1)]
    [InlineData(SceneRequestStyle.Asynch, 2)]
    public void ALoadBeginsAtTheNextTickAndReplacesWhatWasLoaded(SceneRequestStyle argStyle, int argFrames)
    {
        var old = new SceneObject("Old");
        var request = Manager.LoadScene(Scenes.PathOf(1), SceneRequestParams.None, Note, argStyle);

        Assert.Equal(argFrames, FramesUntil(() => request.IsDone));
        Assert.Equal(["Scenes/Hall"], _done);
        Assert.False(old.IsAlive);
        Assert.True(Manager.IsAlive);
    }

    [Fact]
    public void RequestsRunSideBySideAndEachHearsOnlyOfItsOwnScene()
    {
        Manager.LoadScene(Scenes.PathOf(1), argOnComplete: Note);
        // The count is taken inside the callback, so "2 loaded" shows that Hall was still there
        // when Cellar finished. Without Additive, Cellar would replace Hall.
        Manager.LoadScene(Scenes.PathOf(2), argOnComplete: request => _done.Add($"{CinderSceneManager.GetNumScenesLoaded()} loaded"), argLoadStyle: SceneLoadStyle.Additive);
        Host.Step(2);
        Manager.UnloadScene(Scenes.PathOf(2), argOnComplete: Note);
        Host.Step(2);

        Assert.Equal(["Scenes/Hall", "2 loaded", "Scenes/Cellar"], _done);
        Assert.Equal(["Hall"], Scenes.All.Select(scene => scene.Name));
    }

    [Fact]
    public void ARefusedReloadCallsBackAndIsDone()
    {
        Host.Log.Expect("Trying to reload a scene when we don't want to.");
        Scenes.Load(1);
        var kept = new SceneObject("Kept");
        // The refusal still has to call Note and finish the request, or a caller waiting on it
        // would wait for good.
        Manager.LoadScene(Scenes.PathOf(1), SceneRequestParams.DontResetIfLoaded, Note);
        Host.Step(3);

        Assert.Single(_done);
        Assert.True(kept.IsAlive);
        Assert.False(Manager.HasActiveItems());
    }

    private void Note(CinderSceneRequest argRequest) => _done.Add(argRequest.ScenePath);
}
