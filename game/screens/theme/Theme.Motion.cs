using static Kiln.Ui;

namespace Foxglove;

// Small movements that need no code behind them: each starts afresh whenever its object is shown.
public static partial class Theme
{
    /// <summary>The alpha of every glow behind a button, which rises for a second and falls for the next.</summary>
    public static float GlowPulse => Scalar.PingPong((float)Clock.Time, 1);

    public static ClipPlayer Arriving(params Track[] argTracks) => Playing(argTracks, argLoops: false);

    public static ClipPlayer Looping(params Track[] argTracks) => Playing(argTracks, argLoops: true);

    public static ClipPlayer SpringingUp(float argFromScale = 0) => Arriving(Track.Scale(Track.Self, argFromScale).To(1, 0.22f, Ease.BackOut));

    /// <summary>Darkness that lifts off a screen from which the fade is snatched away at once.</summary>
    public static Block Veil() => Solid(Palette.Ink).Named("Veil").Untouchable().With(Arriving(Track.Alpha(Track.Self, 1).To(0, 0.25f, Ease.Out)));

    private static ClipPlayer Playing(Track[] argTracks, bool argLoops) =>
        new() { Clip = new Clip("Flourish", argTracks), PlaysAutomatically = true, Loops = argLoops };
}
