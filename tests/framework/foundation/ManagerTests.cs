/*
 * Uses CinderDebugManager to check how a manager becomes the shared instance, gives that place up
 * when destroyed, and lives through a scene load or not.
 */
namespace CinderCore.Tests;

/// <summary>Which manager is the instance, and for how long.</summary>
public sealed class ManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstManagerStaysTheInstanceUntilItIsDestroyed()
    {
        var first = new SceneObject("First").Add<CinderDebugManager>();
        _host.Log.Expect("Duplicate mono managers found! Conflict between Second and First");
        // Adding the duplicate logs the conflict, and destroying it must not clear the instance
        // that the first manager holds.
        new SceneObject("Second").Add<CinderDebugManager>().SceneObject.DestroyNow();
        Assert.Same(first, CinderDebugManager.Instance);

        first.SceneObject.DestroyNow();
        Assert.False(CinderDebugManager.HasInstance);
        Assert.Same(new SceneObject("Third").Add<CinderDebugManager>(), CinderDebugManager.BaseInstance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAManagerAtTheRootSurvivesASceneLoad(bool argIsAtRoot)
    {
        // A null parent puts the manager at the root; under a parent it goes down with the old
        // scene.
        new SceneObject("Manager", argIsAtRoot ? null : new SceneObject("Parent").Transform).Add<CinderDebugManager>();
        Scenes.Register(1, "Next", () => { });

        Scenes.Load(1);
        // The result of the load is looked at only after a step of the host.
        _host.Step();

        Assert.Equal(argIsAtRoot, CinderDebugManager.HasInstance);
    }
}
