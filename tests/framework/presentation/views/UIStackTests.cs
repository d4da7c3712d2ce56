/*
 * Tests the view stack through the fixture's manager, and once on its own. A push or pop announces
 * itself at once, runs a transition on a tweener and reports its end through the view's hook, the
 * owner's hook and the caller's callback, in that order. While a transition runs, ordinary
 * requests are refused and forced ones can go through. Heard holds the whole conversation, so most
 * tests compare it with a complete list.
 */
namespace CinderCore.Tests;

/// <summary>Pushing and popping views: their motion, their hooks and which of them show.</summary>
public sealed class UIStackTests : ViewFixture
{
    /// <summary>
    /// What happens to the tweener handed to a push: stopped beforehand, failing at value 0, 0.5 or
    /// 1, or stopped afterwards without calling back.
    /// </summary>
    public enum Mishap
    {
        AlreadyDone,
        ThrowsAtItsStart,
        ThrowsHalfWay,
        ThrowsWhenEnded,
        StoppedSilently,
    }

    [Fact]
    public void AViewSlidesInFromBelowAndOutToTheLeftAndIsThenDestroyed()
    {
        var view = MakeView("A");

        Manager.PushView(view);
        // The view is moved to its starting place inside PushView, one canvas height down, so it
        // cannot flash at its final position for a frame.
        Assert.Equal(new Vector3(0, -1920, 0), view.Transform.LocalPosition);
        Settle();
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);

        Manager.PopView();
        Host.Advance(SLIDE_SECONDS / 2);
        // Half of the slide covers about half of the canvas width of 1080.
        Assert.InRange(view.Transform.LocalPosition.X, -600, -400);
        Settle();
        Assert.False(view.IsAlive);
    }

    [Theory]
    [InlineData(false, "A will push|owner will push|visibility True|A pushed|owner pushed|caller|visibility False|A will pop|owner will pop|A popped|owner popped|caller")]
    [InlineData(true, "visibility True|A will push|owner will push|A pushed|owner pushed|caller|A will pop|owner will pop|A popped|owner popped|visibility False|caller")]
    public void HooksAndCallbacksComeInOrder(bool argInverse, string argOrder)
    {
        CinderUIStack.OnViewPresented Note(string argWhat) => _ => Heard.Add(argWhat);
        // No manager owns this stack. Its push still finishes because the fixture ticks the
        // tweener manager that runs the transition.
        var stack = new CinderUIStack(
            Note("owner will push"), Note("owner pushed"), Note("owner will pop"), Note("owner popped"),
            covered => Heard.Add($"visibility {covered}"));

        stack.PushView(MakeView("A", argInverse: argInverse), Note("caller"));
        Host.Advance(1);
        stack.PopView(Note("caller"), argShouldAnimate: false);

        // The usual timing covers what lies below at the end of a push and uncovers it at the
        // start of a pop. The inverse timing covers first and uncovers last.
        Assert.Equal(argOrder, string.Join('|', Heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoveredViewShowsDuringTransitionsUnlessTheirTimingIsInverse(bool argInverse)
    {
        var below = Pushed("Below");

        Manager.PushView(MakeView("Above", argInverse: argInverse));
        Assert.Equal(!argInverse, below.IsVisible());
        Settle();
        Assert.False(below.IsVisible());

        Manager.PopView();
        Assert.Equal(!argInverse, below.IsVisible());
        Settle();
        Assert.True(below.IsVisible());
    }

    [Fact]
    public void OnlyViewsDownToTheTopFullScreenOneAreShownAndTicked()
    {
        TestView[] views = [Pushed("Menu"), Pushed("Hint", false), Pushed("Settings"), Pushed("Popup", false)];

        Host.Step();

        // Settings is the topmost full-screen view, so it and the popup above it are shown and
        // ticked. The hint is hidden with the menu, although it is not full screen itself.
        Assert.Equal([(false, 0), (false, 0), (true, 1), (true, 1)], views.Select(view => (view.IsVisible(), view.Ticks)));
    }

    [Fact]
    public void DuringATransitionOnlyForcedRequestsAreHeard()
    {
        var menu = Pushed("Menu");
        var arriving = MakeView("A");
        Manager.PushView(arriving);

        Manager.PushView(MakeView("Refused"), _ => Heard.Add("caller"));
        Manager.PopView();
        // Force does not help here: the first view is itself still in transition, and the menu is
        // already on the stack.
        Manager.ForcePopView(arriving);
        Manager.ForcePushView(menu);
        // The key is consumed, but no view hears it.
        Assert.True(Manager.HandleSystemBackButtonPressed());
        // The template would throw if it were used, so this also proves that a refused request
        // creates nothing.
        Assert.Null(Manager.InstantiateAndPushView(new Template<TestView>(() => throw new InvalidOperationException())));
        Manager.InstantiateAndForcePushView(new Template<TestView>(() => MakeView("Forced")), argShouldAnimate: false);

        // The first view's push is still running, which is why its end is absent.
        Assert.Equal(["A will push", "Forced will push", "Forced pushed"], Heard);
    }

    [Fact]
    public void TheBackKeyAndAnOrdinaryPopReachOnlyTheTopView()
    {
        // An empty stack leaves the back key to others.
        Assert.False(Manager.HandleSystemBackButtonPressed());
        var below = Pushed("Below");
        Pushed("Top");

        // This view is not on top, so the ordinary pop is ignored.
        Manager.PopView(below);
        Manager.HandleSystemBackButtonPressed();
        Manager.ForcePopAllViews(false);

        // Popping everything goes from the bottom of the stack to the top.
        Assert.Equal(["Top back", "Below will pop", "Below popped", "Top will pop", "Top popped"], Heard);
    }

    [Fact]
    public void AViewThatIsKeptCanBePushedAgainWithAClip()
    {
        var view = MakeView("A");
        var grow = CinderPresentationParams.FromClip(new Clip("Grow", Track.Scale(Track.Self, 0.5f).To(1, 0.3f)));
        view.SetPresentation(new() { PushParams = grow }, argDestroyOnPop: false);
        // The pop starts inside the push's callback, so the following Settle waits for both
        // transitions.
        Manager.PushView(view, _ => Manager.PopView());
        Settle();

        Manager.PushView(view);

        // The clip's first pose is applied during the push itself, before a frame has passed.
        Assert.Equal(0.5f, view.Transform.LocalScale.X);
        Assert.Equal(["A will push", "A pushed", "A will pop", "A popped", "A will push"], Heard);
    }

    [Fact]
    public void ClearingDestroysEverythingWithoutAWord()
    {
        TestView[] views = [Pushed("A"), MakeView("B")];
        // The second view is caught in the middle of its push, so its end and its callback would
        // show up if clearing completed transitions.
        Manager.PushView(views[1], _ => Heard.Add("caller"));

        Manager.ClearUI();
        Host.Advance(1);

        Assert.Equal(["B will push"], Heard);
        Assert.DoesNotContain(views, view => view.IsAlive);
        Assert.True(Stack.CanPushView());
    }

    [Fact]
    public void ATransitionStartedByAnEndedOneIsNotForgotten()
    {
        var second = MakeView("B");
        Manager.PushView(MakeView("A"), _ => Manager.PushView(second));

        // Ending the first push runs its callback, which starts the second push while the stack is
        // still busy ending. The newcomer must be neither ended nor lost.
        Stack.EndAllTweeners(true, true);
        Assert.True(Stack.IsViewBeingTweened(second));
        Settle();

        Assert.Equal(["A will push", "A pushed", "B will push", "B pushed"], Heard);
    }

    [Theory]
    [InlineData(Mishap.AlreadyDone, null)]
    [InlineData(Mishap.StoppedSilently, null)]
    [InlineData(Mishap.ThrowsAtItsStart, 0f)]
    [InlineData(Mishap.ThrowsHalfWay, 0.5f)]
    [InlineData(Mishap.ThrowsWhenEnded, 1f)]
    public void APushCompletesOnceWhateverBecomesOfItsTweener(Mishap argMishap, float? argThrowsFrom)
    {
        // Without a limit the comparison with null is false, so the tweener does not throw. With a
        // limit of 1 it throws when it reaches its end.
        var tweener = new CinderValueTweener(0, 1, value => _ = value >= argThrowsFrom ? throw new InvalidOperationException("Snapped") : 0, 0.5f);
        if (argThrowsFrom is not null)
        {
            // Announced before the push, since a tweener that fails at its start can already throw
            // in there.
            Host.Log.Expect("Snapped");
        }

        if (argMishap == Mishap.AlreadyDone)
        {
            tweener.DoStop();
        }

        Manager.PushView(MakeView("A"), _ => Heard.Add("caller"), true, tweener);
        if (argMishap == Mishap.StoppedSilently)
        {
            // The tweener reports nothing to anyone, so the stack has to notice by itself that it
            // has stopped.
            tweener.DoStop(false, false);
        }
        else if (argMishap == Mishap.ThrowsWhenEnded)
        {
            Stack.EndAllTweeners(true, true);
        }

        Host.Advance(1);

        // A single entry of each kind shows that the push neither gets stuck nor completes twice,
        // and the stack then accepts new views.
        Assert.Equal(["A will push", "A pushed", "caller"], Heard);
        Assert.True(Stack.CanPushView());
    }
}
