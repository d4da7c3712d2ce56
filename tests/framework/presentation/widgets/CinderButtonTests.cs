/*
 * Drives a button with simulated pointer input on a headless host and compares what it reports and
 * shows. One test records its callbacks in a list, so their order is checked along with their
 * values. The other holds a press and then disables the button, reading the further targets after
 * each step. The button must be in a root canvas before the player acts on it.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>The events and the further targets of a button.</summary>
public sealed class CinderButtonTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ItReportsHoverAndPressAroundItsClick()
    {
        List<string> heard = [];
        var button = Make<CinderButton>().Sized(200).With(new CinderEmptyGraphic());
        button.onEntered += isInside => heard.Add($"entered {isInside}");
        button.onPressed += isPressed => heard.Add($"pressed {isPressed}");
        button.Clicked += () => heard.Add("clicked");
        RootCanvas(button);

        new Player(_host).Tap(button).MoveAway();

        Assert.Equal(["entered True", "pressed True", "pressed False", "clicked", "entered False"], heard);
    }

    [Fact]
    public void FurtherTargetsFollowItsStateUntilItIsSwitchedOff()
    {
        var art = new GalleryArt();
        var (tinted, swapped, hidden) = (Picture(art.Star), Picture(art.Star), Picture(art.Star).Hidden());
        var animated = Picture(art.Star).With(new StateAnimator { Scales = { ["Pressed"] = 2 } });
        var button = Make<CinderButton>(tinted, swapped, hidden, animated).Sized(200);
        // The null and the empty entry have no graphic to change, so the button has to pass over
        // them and still reach the four after them.
        button.additionalTransitionTargets =
        [
            null,
            new(),
            new() { graphic = tinted, colors = new() { Pressed = Color.Black, Multiplier = 5 } },
            new() { graphic = hidden },
            new() { graphic = swapped, transition = TransitionKind.SpriteSwap, sprites = new(Pressed: art.Seal) },
            new() { graphic = animated, transition = TransitionKind.Animation },
        ];
        RootCanvas(button);

        var player = new Player(_host).PressAt(Stage.Size / 2).Wait(1);
        Assert.Equal((Color.Black, Color.White, art.Seal, 2), Look());

        // The press is never released, so disabling alone has to undo the tint, the sprite and the
        // scale.
        button.Enabled = false;
        player.Wait(1);
        Assert.Equal((Color.White, Color.White, null, 1), Look());
        Assert.True(button.IsTarget(swapped) && !button.IsTarget(Picture()));

        (Color, Color, Sprite?, float) Look() => (tinted.StateTint, hidden.StateTint, swapped.OverrideSprite, animated.Get<StateAnimator>()!.Scale);
    }
}
