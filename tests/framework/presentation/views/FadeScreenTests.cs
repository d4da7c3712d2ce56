/*
 * Tests a fade screen placed on the fixture's main canvas, with the fixture's frames driving the
 * fades. Callbacks write into Heard, which gives both their order and the state they found.
 */
using CinderCore.UI.Views;

namespace CinderCore.Tests;

/// <summary>Fades that finish, and fades that are interrupted.</summary>
public sealed class FadeScreenTests : ViewFixture
{
    private readonly CinderFadeScreen _fade;

    public FadeScreenTests()
    {
        _fade = Ui.Solid(Color.White).Under(Manager.MainCanvas).SceneObject.Add<CinderFadeScreen>();
        // Leaves the screen hidden, so the first conditional fade-in really runs.
        _fade.Show(false);
    }

    [Fact]
    public void FadesCoverAndUncoverTheScreenAndCallBackOnALaterFrame()
    {
        _fade.DoFadeInIfNotShowing(() => Heard.Add($"in {_fade.FadeBG.Color.A}"));
        Host.Advance(0.1f);
        Assert.InRange(_fade.FadeBG.Color.A, 0.3f, 0.6f);
        Host.RunUntil(() => !_fade.IsFading());

        _fade.DoFadeOut(() => Heard.Add($"out {_fade.IsShowing()}"), 0);
        // Even a fade of no duration waits for a frame before it calls back. By then the screen is
        // already hidden.
        Assert.Equal(["in 1"], Heard);
        Host.Step();
        // Nothing is showing, so there is no fade to wait for and the callback runs inside the
        // call.
        _fade.DoFadeOutIfShowing(() => Heard.Add("at once"));

        Assert.Equal(["in 1", "out False", "at once"], Heard);
    }

    [Fact]
    public void AnInterruptedFadeNeitherCallsBackNorHidesTheScreen()
    {
        _fade.DoFadeOut(() => Heard.Add("out"));
        Host.Advance(0.1f);

        _fade.DoFadeIn(() => Heard.Add("in"));
        // The new fade starts from fully clear, not from where the interrupted one had got to.
        Assert.Equal(0, _fade.FadeBG.Color.A);
        Host.Advance(1);

        Assert.Equal(["in"], Heard);
        Assert.True(_fade.IsShowing());
    }
}
