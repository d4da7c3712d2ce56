/*
 * Gives view tests a working UI: a headless host, a root canvas, a screen manager, a tweener
 * manager and a UI manager. The constructor initialises the managers and hooks them to the
 * engine's frames, so advancing Host is all that a test does to move time. MakeView creates a view
 * without pushing it, Pushed puts one in place without animation, and Settle runs frames until the
 * main stack is still. All views write to the same Heard list. xUnit creates a new instance for
 * each test case and disposes of it afterwards.
 */
namespace CinderCore.Tests;

/// <summary>A UI manager on a real canvas, ticked by the host's frames after the managers that it relies on.</summary>
public abstract class ViewFixture : IDisposable
{
    protected const float SLIDE_SECONDS = 0.2f;

    /// <summary>
    /// Kept in a field so that Dispose can remove the very delegate that was added.
    /// </summary>
    private readonly Action _tickManagers;

    protected ViewFixture()
    {
        // Host is already there: property initialisers run before the constructor's body.
        var canvas = Ui.RootCanvas();
        Manager = new SceneObject("UI").Add(new TestUIManager
        {
            CanvasComponents = new(canvas, canvas.SceneObject.Get<CanvasScaler>()!),
            MainRoot = Ui.Stack().Under(canvas).Transform,
        });

        // The order matters in every frame: screen changes and tweened positions are settled
        // before the UI manager looks at them.
        ICinderManager[] managers = [new SceneObject().Add<CinderScreenManager>(), new SceneObject().Add<CinderTweenerManager>(), Manager];
        Array.ForEach(managers, manager => manager.DoInit());
        _tickManagers = () => Array.ForEach(managers, manager => manager.DoUpdate(new CinderTime(Clock.DeltaTime, Clock.DeltaTime)));
        Engine.BeforeFrame += _tickManagers;
        Host.Step();
    }

    protected HeadlessHost Host { get; } = new();

    protected TestUIManager Manager { get; }

    protected CinderUIStack Stack => Manager.MainStack;

    /// <summary>The hooks that the views have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // The event is static and would go on ticking this test's managers during later tests if
        // the handler stayed.
        Engine.BeforeFrame -= _tickManagers;
        Host.Dispose();
    }

    protected TestView MakeView(string argName, bool argFullScreen = true, bool argInverse = false)
    {
        CinderPresentationParams push = new(), pop = CinderPresentationParams.Slide(CinderAnchors.Center, CinderAnchors.Left, SLIDE_SECONDS, default);
        // Both directions get the same timing, so one flag describes how a view treats what lies
        // beneath it.
        push.VisibilityTiming = pop.VisibilityTiming = argInverse ? CinderPresentationParams.StackVisibilityTiming.Inverse : default;
        var view = new SceneObject(argName, Manager.MainRoot).Add(new TestView(Heard)).Stretch();
        view.SetPresentation(new() { PushParams = push, PopParams = pop }, argFullScreen);
        return view;
    }

    protected TestView Pushed(string argName, bool argFullScreen = true)
    {
        var view = MakeView(argName, argFullScreen);
        Manager.PushView(view, argShouldAnimate: false);
        // Wipes everything heard so far, including earlier views, so a list starts after the last
        // call to this method. No frame is run, which leaves Ticks at 0.
        Heard.Clear();
        return view;
    }

    /// <summary>
    /// Watches the main stack alone; a fade or a separately created stack needs its own wait.
    /// </summary>
    protected void Settle() => Host.RunUntil(() => !Stack.AreAnyViewsTweening(), 1);

    protected sealed class TestUIManager : CinderSingleStackUIManager<TestUIManager>
    {
        /// <summary>
        /// The list is inherited and not public, so tests reach it through this subclass.
        /// </summary>
        public void Keep(ICinderUIView argView) => _persistentViews.Add(argView);
    }

    protected sealed class TestView(List<string> argHeard) : CinderPresentableUI
    {
        public int Ticks { get; private set; }

        public Vector4 Insets { get; private set; }

        public override void ViewWillBePushed() => Hear("will push");

        public override void ViewWasPushed() => Hear("pushed");

        public override void ViewWillBePopped() => Hear("will pop");

        public override void ViewWasPopped() => Hear("popped");

        public override void OnScreenSizeChanged(int argWidth, int argHeight) => Hear($"{argWidth}x{argHeight}");

        public override void DoUpdate(CinderTime argDeltaTime) => Ticks++;

        public override void ConstrainToSafeArea(Vector4 argInsets)
        {
            // The base call moves the view's constrained rects; the insets are recorded besides.
            base.ConstrainToSafeArea(argInsets);
            Insets = argInsets;
        }

        public override bool HandleSystemBackButtonPressed()
        {
            Hear("back");
            // Reports the key as handled.
            return true;
        }

        /// <summary>
        /// The name comes from the scene object, giving entries such as "A will push".
        /// </summary>
        private void Hear(string argWhat) => argHeard.Add($"{SceneObject.Name} {argWhat}");
    }
}
