/*
 * Checks that a switch moves its handle and background together and reports its changes. The
 * constructor builds the switch once per test, with every report going into a shared list. Tests
 * then advance the host by frames or exact times and read position and colour through one rounded
 * pair.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>A switch that is tapped, reversed and set by code.</summary>
public sealed class CinderSwitchToggleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<bool> _changes = [];
    private readonly Block _background = Solid(Color.White);
    private readonly Block _handle = Solid(Color.White).Sized(50);
    private readonly CinderSwitchToggle _toggle;

    public CinderSwitchToggleTests()
    {
        // White belongs to the on state and black to off, so brightness runs from 0 to 1 just as
        // the handle's anchor does.
        _toggle = Make<CinderSwitchToggle>(_background, _handle).Sized(200, 100).WithParts(_handle.Transform, _background, Color.White, Color.Black);
        _toggle.OnToggleChangedCB += _changes.Add;
        RootCanvas(_toggle);
    }

    private (float Place, float Brightness) Look => (MathF.Round(_handle.Transform.AnchorMax.X, 2), MathF.Round(_background.Color.G, 2));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATapSlidesItInATenthOfASecond()
    {
        new Player(_host).Tap(_toggle).Wait(2 / 60f);
        Assert.Equal((0.5f, 0.5f), Look);

        _host.Step(4);
        Assert.Equal(((1f, 1f), false), (Look, _toggle.IsAnimating));
        Assert.Equal([true], _changes);
    }

    [Fact]
    public void ASlideSurvivesAFrameOfNoTimeAndReversesFromWhereItIs()
    {
        _toggle.Toggle();
        _host.Tick(0);
        // A full slide takes 0.1 s, so 0.06 s reaches 0.6, and 0.02 s back from there gives 0.4.
        _host.Tick(0.06f);
        _toggle.Toggle();
        _host.Tick(0.02f);

        Assert.Equal((0.4f, 0.4f), Look);
    }

    [Fact]
    public void SettingItWithoutAnimationShowsAtOnceAndOnlyAChangeIsReported()
    {
        // The switch is already off, so this call must add nothing to the list.
        _toggle.SetToggleState(false, argAnimate: false);
        _toggle.SetToggleState(true, argAnimate: false);

        Assert.Equal((1, 1), Look);
        Assert.Equal([true], _changes);
    }
}
