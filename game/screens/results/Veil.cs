using static Kiln.Ui;

namespace Foxglove;

/// <summary>Darkness that lifts off a screen whenever it is activated, for screens from which the fade is snatched away at once.</summary>
public static class Veil
{
    public static Block Build() => Solid(Palette.Ink).Named("Veil").Untouchable().With(
        new ClipPlayer { Clip = new Clip("Lift", Track.Alpha(Track.Self, 1).To(0, 0.25f, Ease.Out)), PlaysAutomatically = true });
}
