using static Kiln.Ui;

namespace Foxglove;

/// <summary>A switch under an alcove, whose picture follows it: a bell that rings, a music box that opens, a lamp that gives way to the moon.</summary>
public sealed class SwitchNiche : Component
{
    private const float FADES_PER_SECOND = 5;

    private CinderSwitchToggle _switch = null!;
    private Image _onPicture = null!;

    private float TargetAlpha => _switch.IsOn ? 1 : 0;

    public static SwitchNiche Build(string argKey, Sprite argOff, Sprite argOn, CinderSwitchToggle argSwitch)
    {
        var onPicture = Picture(argOn);
        return Column(Picture(argOff, onPicture), Theme.Engraving(argKey).AtSize(40).OnDark(Palette.Gilt).Sized(296, 104), argSwitch.Named(argKey + "_SWITCH"))
            .SceneObject.Add(new SwitchNiche { _switch = argSwitch, _onPicture = onPicture });
    }

    protected override void OnStarted() => _onPicture.Faded(TargetAlpha);

    protected override void OnFrame() =>
        _onPicture.Faded(Scalar.MoveTowards(_onPicture.Color.A, TargetAlpha, Clock.DeltaTime * FADES_PER_SECOND));
}
