/*
 * Records the hooks that components receive and compares the whole sequence as one string. Probes
 * add a line such as a.created to the shared list _heard, and Heard joins the list for the
 * assertion. Nothing advances by itself: hooks that belong to a frame come only when a test steps
 * the host. xUnit builds a new instance for each test, so host and list start fresh.
 */
using System.Collections;

namespace Kiln.Tests;

/// <summary>The order of a component's hooks, through templates, scenes, routines and destruction.</summary>
public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame lasts exactly one fixed step, which is why the expected strings hold one fixed hook
    /// for each frame.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = Clock.FIXED_STEP };
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var probe = AddProbe("a");
        _host.Step();
        probe.SceneObject.Destroy();
        Assert.True(probe.Exists());
        // The first of these two frames still gives the doomed object its fixed, frame and late
        // hooks, then disables and destroys it; the second must add nothing.
        _host.Step(2);

        Assert.False(probe.Exists());
        Assert.Equal("a.created a.enabled a.started a.fixed a.frame a.late a.fixed a.frame a.late a.disabled a.destroyed", Heard());
    }

    [Fact]
    public void ATemplatesWholeTreeIsCreatedBeforeAnyOfItIsEnabled()
    {
        var template = new Template<Probe>(() =>
        {
            var root = AddProbe("root");
            AddProbe("hidden", root.Transform).SceneObject.SetActive(false);
            AddProbe("child", root.Transform);
            // Inside the factory no hook has run yet, not even for the root. They are held back
            // until the tree is whole, so that created can reach all three objects before enabled
            // reaches any.
            Assert.Empty(_heard);
            return root;
        });

        template.Instantiate();

        Assert.Equal("root.created hidden.created child.created root.enabled child.enabled", Heard());
    }

    [Fact]
    public void DeactivatingAParentSilencesItsChildrenAndStartingHappensOnlyOnce()
    {
        var parent = new SceneObject();
        AddProbe("a", parent.Transform);
        _host.Step();
        // Drops the start-up hooks, so that a second started would show in the expected string.
        _heard.Clear();

        parent.SetActive(false);
        _host.Step();
        parent.SetActive(true);
        _host.Step();

        // The frame stepped while the parent was inactive leaves no trace between disabled and
        // enabled.
        Assert.Equal("a.disabled a.enabled a.fixed a.frame a.late", Heard());
    }

    [Fact]
    public void AnExceptionFromOneHookIsLoggedAndTheOthersStillRun()
    {
        AddProbe("a").EachFrame = () => throw new InvalidOperationException("butter fingers");
        AddProbe("b");
        _host.Log.Expect("butter fingers");

        _host.Step();

        // The throw costs a neither its own late hook nor b any of its hooks. Only the end is
        // compared, since the start-up hooks come before it.
        Assert.EndsWith("a.frame b.frame a.late b.late", Heard());
    }

    [Fact]
    public void ASingleLoadSparesOnlyKeptObjectsAndAnAdditiveOneSparesAll()
    {
        List<SceneObject> made = [];
        Scenes.Register(0, "Hall", () => made.AddRange(new SceneObject("kept"), new SceneObject("left")));
        Scenes.Register(1, "Study", () => made.Add(new SceneObject("desk")));
        Scenes.Register(2, "Annex", () => made.Add(new SceneObject("shed")));
        string Alive() => string.Join(' ', made.Where(item => item.IsAlive).Select(item => item.Name));
        Scenes.Load(0);
        made[0].KeepAcrossScenes();

        // Only asks for the load, so the objects of the first scene live on until the host has
        // stepped.
        var load = Scenes.LoadAsync(1);
        Assert.False(load.IsDone);
        _host.Step();
        Scenes.Load(2, SceneLoadMode.Additive);
        Assert.True(load.IsDone);
        Assert.Equal("kept desk shed", Alive());

        // Unloading by path takes the shed of scene 2 and must leave alone the desk and the kept
        // object.
        Scenes.UnloadAsync(Scenes.PathOf(2));
        _host.Step();
        Assert.Equal("kept desk", Alive());
    }

    [Fact]
    public void ARoutineWaitsForWhatItYieldsAndEndsWhenItsObjectIsDeactivated()
    {
        List<int> frames = [];
        IEnumerator Nested()
        {
            yield return null;
            yield return null;
        }

        IEnumerator Steps()
        {
            foreach (var wait in new object?[] { null, 0.09f, Nested(), 1f, null })
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }
        }

        var probe = AddProbe("a");
        probe.StartRoutine(Steps());
        _host.Step(10);
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        _host.Advance(2);

        // Each entry is the frame in which a wait began: null lasts one frame (0 to 1), 0.09 five
        // (1 to 6), and the nested routine's two nulls two (6 to 8). Deactivation comes during the
        // wait of 1, so the last null is never reached, even after reactivation.
        Assert.Equal([0, 1, 6, 8], frames);
    }

    private string Heard() => string.Join(' ', _heard);

    private Probe AddProbe(string argName, Transform? argParent = null) => new SceneObject(argName, argParent).Add(new Probe(_heard));

    private sealed class Probe(List<string> argHeard) : Component
    {
        public Action? EachFrame { get; set; }

        protected override void OnCreated() => Say("created");

        protected override void OnEnabled() => Say("enabled");

        protected override void OnStarted() => Say("started");

        protected override void OnFixedStep() => Say("fixed");

        protected override void OnFrame()
        {
            Say("frame");
            // Runs after the hook has been noted, so a throwing action still leaves its frame
            // entry in the list.
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Say("late");

        protected override void OnDisabled() => Say("disabled");

        protected override void OnDestroyed() => Say("destroyed");

        private void Say(string argHook) => argHeard.Add($"{Name}.{argHook}");
    }
}
