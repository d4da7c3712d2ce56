/*
 * Keeps at most one running fade for each graphic. Begin drops the graphic's earlier fade, then
 * either lists a new one or sets the tint at once. Step advances the list, and both write through
 * Show, which asks for a redraw only when the tint differs.
 */
namespace Kiln;

/// <summary>The state tints that are on their way to a new colour. Only these graphics cost anything in a frame.</summary>
internal static class TintFades
{
    private static readonly List<Fade> _running = [];

    static TintFades() => Engine.OnShutdown(_running.Clear);

    public static void Begin(Graphic argGraphic, Color argTint, float argSeconds)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (_running[i].Graphic == argGraphic)
            {
                _running.RemoveAt(i);
            }
        }

        if (argSeconds > 0 && argGraphic.IsActiveAndEnabled)
        {
            // Starting from the tint now shown lets an interrupted fade turn without a jump.
            _running.Add(new Fade(argGraphic, argGraphic.StateTint, argTint, argSeconds, 0));
        }
        else
        {
            Show(argGraphic, argTint);
        }
    }

    public static void Step(float argSeconds)
    {
        // Runs backwards because RemoveAt shifts only later entries, which have already been
        // stepped.
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            var fade = _running[i] = _running[i] with { Elapsed = _running[i].Elapsed + argSeconds };
            var isOver = fade.Elapsed >= fade.Seconds;
            // A fade of 0.1 seconds is 0.4 of the way after 0.04; the last step lands exactly on
            // its target.
            Show(fade.Graphic, isOver ? fade.To : Color.Lerp(fade.From, fade.To, fade.Elapsed / fade.Seconds));
            if (isOver)
            {
                _running.RemoveAt(i);
            }
        }
    }

    private static void Show(Graphic argGraphic, Color argTint)
    {
        if (argGraphic.StateTint != argTint)
        {
            argGraphic.StateTint = argTint;
            argGraphic.SetDirty();
        }
    }

    private readonly record struct Fade(Graphic Graphic, Color From, Color To, float Seconds, float Elapsed);
}
