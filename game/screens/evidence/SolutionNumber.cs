using static Kiln.Ui;

namespace Foxglove;

/// <summary>One of the two counters that answer a guess. Until it has a number it is only an outline.</summary>
public sealed class SolutionNumber : CinderUIView
{
    private Image _inactiveState = null!;
    private Image _activeState = null!;
    private Label _solutionNumberLabel = null!;
    private CinderTweener? _stampTweener;

    /// <summary>The wax counter, for tools in the right place.</summary>
    public static SolutionNumber RightPlace() =>
        Make<SolutionNumber>().Named("RightPlace").Compose(Art.Common.CounterRightPlace, Art.Game.BlankRightPlace, Palette.Cream);

    /// <summary>The lozenge, for tools that belong elsewhere.</summary>
    public static SolutionNumber Elsewhere() =>
        Make<SolutionNumber>().Named("Elsewhere").Compose(Art.Common.CounterElsewhere, Art.Game.BlankElsewhere, Palette.DarkWalnut);

    public void ShowActiveState(bool argIsActive)
    {
        _inactiveState.SceneObject.SetActive(!argIsActive);
        _activeState.SceneObject.SetActive(argIsActive);
    }

    public void SetSolutionNumberText(string argText)
    {
        ShowActiveState(true);
        _solutionNumberLabel.Text = argText;
    }

    public void SetOutlineColor(Color argColor) => _inactiveState.Color = argColor;

    /// <summary>Brings the counter down on its row like a stamp.</summary>
    public void Stamp(float argDelay)
    {
        FinishStamp();
        var stamp = new Clip(
            "Stamp",
            Track.Alpha(Track.Self, 0).Wait(argDelay).To(1, 0.08f),
            Track.Scale(Track.Self, 1.9f).Wait(argDelay).To(0.9f, 0.14f, Ease.In).To(1, 0.14f, Ease.Out));
        stamp.Sample(_activeState.SceneObject, 0);
        _stampTweener = new CinderEngineClipTweener(_activeState.Transform, stamp).DoStart();
    }

    // A row that scrolls away comes back as another guess.
    protected override void OnDisabled() => FinishStamp();

    private void FinishStamp()
    {
        _stampTweener?.EndTween(true, false);
        _stampTweener = null;
    }

    private SolutionNumber Compose(Sprite argCounter, Sprite argOutline, Color argInk) =>
        this.Holding(
            _inactiveState = Picture(argOutline),
            _activeState = Picture(argCounter, _solutionNumberLabel = Theme.Figures(54, argInk).At(0, 2)).Sized(92));
}
