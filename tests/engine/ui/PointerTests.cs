/*
 * Drives a simulated pointer over small scenes and checks who hears of it. The tests share _heard:
 * a Listener, attached by Listen, writes the name of each event into it, and a button from
 * CountingButton adds "clicked" for each click. Player performs the gestures in order; its Tap
 * looks for a button by its text and throws with a reason when that is out of reach, while TapAt
 * goes to a bare position. Other tests read the look or value of a control after such gestures.
 */
using static Kiln.Ui;

namespace Kiln.Tests;

/// <summary>Which handler hears of each press, click, drag and hover, and how controls show it.</summary>
public sealed class PointerTests : StageTest
{
    private static readonly Vector2 CENTRE = Stage.Size / 2;

    private readonly List<string> _heard = [];

    [Fact]
    public void EventsOnAChildReachTheHandlerAboveItInOrder()
    {
        // The pointer meets the white box, which handles nothing itself, so the events climb to
        // the Listener on the Stack.
        Show(Listen(Stack(Solid(Color.White).Sized(200))));

        Player.TapAt(CENTRE).Wheel(-2).MoveAway();

        Assert.Equal(["enter", "down", "up", "click", "wheel -2", "exit"], _heard);
    }

    [Fact]
    public void AFrameBringsOneDragEventHoweverOftenTheMouseReported()
    {
        Show(Listen(Solid(Color.White)));
        Player.PressAt(CENTRE).MoveTo(CENTRE + new Vector2(5, 0));
        _heard.Clear();

        // This report and the next fall in one frame. The drag is counted from +5 to +65, hence
        // 60, and the still time that follows brings no more.
        Input.ReportMove(CENTRE + new Vector2(30, 0));
        Player.MoveTo(CENTRE + new Vector2(65, 0)).Wait(0.1f).Release();

        Assert.Equal(["begin", "drag 60", "up", "end"], _heard.Where(heard => heard is not ("enter" or "exit")));
    }

    /// <summary>
    /// The button reaches 100 to each side of the centre, so a slip of 60 stays on it and only 300
    /// leaves it. With a drag handler above, 60 is a drag and loses its click, while 10 is still
    /// too small for one.
    /// </summary>
    [Theory]
    [InlineData(10, false, 1)]
    [InlineData(60, false, 1)]
    [InlineData(300, false, 0)]
    [InlineData(10, true, 1)]
    [InlineData(60, true, 0)]
    public void APressClicksUnlessItLeavesTheButtonOrBecomesADrag(float argSlip, bool argCanDrag, int argClicks)
    {
        var holder = Stack(CountingButton());
        Show(argCanDrag ? Listen(holder) : holder);

        Player.DragFrom(CENTRE, new Vector2(argSlip, 0));

        Assert.Equal(argClicks, _heard.Count(heard => heard == "clicked"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapIsOneClickOfWhatWasPressedThoughItPutsAnotherButtonUnderThePointer(bool argIsAtOnce)
    {
        var (open, close) = (CountingButton(), CountingButton("Close").Hidden());
        // Both buttons share one place, so the swap puts the other under the pointer in the middle
        // of a tap; a second "clicked" would betray it.
        open.Clicked += () => Swap(open, close);
        close.Clicked += () => Swap(close, open);
        Show(open, close);

        Tap("Open");
        Assert.Equal((1, false, true), (_heard.Count, open.IsActiveAndEnabled, close.IsActiveAndEnabled));
        Tap("Close");
        Assert.Equal((2, true, false), (_heard.Count, open.IsActiveAndEnabled, close.IsActiveAndEnabled));

        void Tap(string argText) => _ = argIsAtOnce ? Player.TapAtOnce(argText) : Player.TapSlowly(argText);

        // The names tell the state before the swap: argShown is hidden and argHidden is shown.
        static void Swap(Button argShown, Button argHidden)
        {
            argShown.Hidden();
            argHidden.SceneObject.SetActive(true);
        }
    }

    [Theory]
    [InlineData("covered", "is covered by Canvas/Shade")]
    [InlineData("off stage", "is off the stage")]
    [InlineData("clipped", "is clipped")]
    [InlineData("untouchable", "lets the pointer through")]
    [InlineData("scaled away", "lets the pointer through")]
    [InlineData("disabled", "is disabled")]
    [InlineData("in a disabled group", "is disabled")]
    [InlineData("on a disabled canvas", "is not on show")]
    public void AnObstructedButtonIgnoresClicksAndThePlayerSaysWhy(string argObstruction, string argComplaint)
    {
        var button = CountingButton();
        var holder = Stack(button).Sized(400);
        var canvas = Show(holder);
        // The last arm catches any other text, so a new case without an arm of its own would test
        // a disabled canvas.
        Component _ = argObstruction switch
        {
            "covered" => Solid(Color.Black).Named("Shade").Under(canvas),
            "off stage" => button.At(900, 0),
            "clipped" => holder.Clipped().Holding(button.At(0, 400)),
            "untouchable" => holder.Untouchable(),
            "scaled away" => holder.Scaled(0),
            "disabled" => button.Set(control => control.Interactable = false),
            "in a disabled group" => holder.With(new CanvasGroup { Interactable = false }),
            _ => holder.With(new Canvas { Enabled = false }),
        };

        // Taps the bare position, since Player.Tap would throw instead of letting the obstruction
        // do its work.
        Player.TapAt(button.Transform.WorldRect.Center);

        Assert.Empty(_heard);
        Assert.Contains(argComplaint, Assert.ThrowsAny<Exception>(() => Player.Tap("Open")).Message);
    }

    [Fact]
    public void ThePlayerWaitsForACoverToLiftAndTapsTheCopyThatIsInReach()
    {
        // The shade is shown last and so lies on top until the routine hides it; the second
        // button, 2000 to the right, is off the stage.
        var shade = Solid(Color.Black);
        Show(CountingButton(), CountingButton().At(2000, 0), shade).StartRoutine(LiftSoon());

        Player.Tap("Open");

        Assert.Equal(["clicked"], _heard);

        System.Collections.IEnumerator LiftSoon()
        {
            yield return null;
            yield return null;
            shade.Hidden();
        }
    }

    [Fact]
    public void AButtonShowsEachStateAndForgetsItWhenHidden()
    {
        var button = CountingButton().Set(control => (control.HoverScale, control.PressScale) = (1.1f, 0.9f));
        var colors = button.Colors;
        Show(button);

        Player.Hover("Open");
        AssertSettlesAt(colors.Highlighted, 1.1f);
        Player.PressAt(CENTRE);
        AssertSettlesAt(colors.Pressed, 0.9f);
        // The button is hidden while pressed and the pointer leaves and lets go meanwhile, yet it
        // must come back in its normal state.
        button.Hidden();
        Player.MoveAway().Release();
        button.SceneObject.SetActive(true);
        AssertSettlesAt(colors.Normal, 1);
        button.Ensure<CanvasGroup>().Interactable = false;
        AssertSettlesAt(colors.Disabled, 1);

        void AssertSettlesAt(Color argTint, float argScale)
        {
            // Gives the change of tint and scale time to finish.
            Player.Wait(0.6f);
            Assert.Equal((argTint, argScale), (button.TargetGraphic!.StateTint, button.Get<StateAnimator>()!.Scale));
        }
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheButtonGoesOnWorking()
    {
        var button = CountingButton();
        // CountingButton has added its own listener first, so each click is counted before this
        // one throws.
        button.Clicked += () => throw new InvalidOperationException("Jammed");
        Show(button);
        Host.Log.Expect("Jammed");

        Player.Tap("Open").Tap("Open");

        Assert.Equal(2, _heard.Count);
    }

    /// <summary>
    /// The slider runs from 140 to 940 across the stage, so the pointer at 740 gives 600 / 800 =
    /// 0.75; the 300 upwards does not matter.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 0)]
    public void ASliderFollowsThePointerUnlessItIsAMeter(bool argIsInteractable, float argValue)
    {
        var fill = Solid(Color.White);
        var slider = Meter(Solid(Color.Black), fill).Sized(800, 100).Set(meter => meter.Interactable = argIsInteractable);
        Show(slider);

        Player.DragFrom(CENTRE, new Vector2(200, 300));

        Assert.Equal((argValue, 800 * argValue), (slider.Value, BoxOf(fill).Width));
    }

    private Button CountingButton(string argText = "Open") => Make<Button>(Make<Label>().Stretch().Set(label => label.Text = argText))
        .Sized(200).Backed(Color.White).Set(button => button.Clicked += () => _heard.Add("clicked"));

    private Component Listen(Component argComponent) => argComponent.With(new Listener(_heard));

    private sealed class Listener(List<string> argHeard) : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler, IWheelHandler
    {
        public void OnPointerEnter(PointerEvent argEvent) => argHeard.Add("enter");

        public void OnPointerExit(PointerEvent argEvent) => argHeard.Add("exit");

        public void OnPointerDown(PointerEvent argEvent) => argHeard.Add("down");

        public void OnPointerUp(PointerEvent argEvent) => argHeard.Add("up");

        public void OnPointerClick(PointerEvent argEvent) => argHeard.Add("click");

        public void OnBeginDrag(PointerEvent argEvent) => argHeard.Add("begin");

        public void OnDrag(PointerEvent argEvent) => argHeard.Add($"drag {argEvent.Delta.X}");

        public void OnEndDrag(PointerEvent argEvent) => argHeard.Add("end");

        public void OnWheel(PointerEvent argEvent) => argHeard.Add($"wheel {argEvent.Wheel}");
    }
}
