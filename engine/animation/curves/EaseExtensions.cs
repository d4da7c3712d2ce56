namespace Kiln;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    private const float OVERSHOOT = 1.7f;

    /// <summary>The share of the way covered after a share of the time, both from 0 to 1.</summary>
    public static float Apply(this Ease argEase, float argTime) => argEase switch
    {
        Ease.In => argTime * argTime * argTime,
        Ease.Out => 1 - Ease.In.Apply(1 - argTime),
        Ease.InOut => argTime * argTime * (3 - (2 * argTime)),
        Ease.BackIn => argTime * argTime * (argTime + (OVERSHOOT * (argTime - 1))),
        Ease.BackOut => 1 - Ease.BackIn.Apply(1 - argTime),
        Ease.Bounce => Bounce(argTime),
        Ease.Step => argTime < 1 ? 0 : 1,
        _ => argTime,
    };

    // A fall and three rebounds, each lasting half as long as the one before.
    private static float Bounce(float argTime)
    {
        var time = argTime * 2.75f;
        (var peak, var halfFlight) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfFlight * halfFlight) + ((time - peak) * (time - peak));
    }
}
