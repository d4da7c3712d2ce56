using static Kiln.Ui;

namespace Foxglove;

/// <summary>Gears that drive one another, each set against the one before so that their teeth interlock.</summary>
public sealed class GearTrain : Component
{
    private static readonly Vector2 SHADOW_OFFSET = new(4, -6);

    private readonly List<Axle> _axles = [];

    /// <summary>A train whose first gear is on the object's own position.</summary>
    public static GearTrain From(Gear argFirst) => Make<GearTrain>().Mount(argFirst, Vector2.Zero, 0);

    /// <param name="argBearing">Where it lies from the gear before, in degrees anticlockwise from the right.</param>
    public GearTrain Then(Gear argGear, float argBearing)
    {
        var (y, x) = MathF.SinCos(float.DegreesToRadians(argBearing));
        var driver = _axles[^1];
        return Mount(argGear, driver.Position + (new Vector2(x, y) * (driver.Gear.Radius + argGear.Radius)), argBearing);
    }

    /// <summary>Poses the train with its first gear turned anticlockwise from rest.</summary>
    public void TurnTo(float argTeeth)
    {
        var angle = argTeeth * _axles[0].Gear.DegreesPerTooth;
        for (var i = 0; i < _axles.Count; i++)
        {
            var axle = _axles[i];
            if (i > 0)
            {
                // Where the driver offers a tooth, this gear must offer a gap.
                var teethPastContact = (axle.Bearing - angle) / _axles[i - 1].Gear.DegreesPerTooth;
                angle = axle.Bearing + 180 + ((teethPastContact - 0.5f) * axle.Gear.DegreesPerTooth);
            }

            axle.Wheel.Rotated(angle);
            axle.Shadow.Rotated(angle);
        }
    }

    private GearTrain Mount(Gear argGear, Vector2 argPosition, float argBearing)
    {
        var shadow = Picture(argGear.Wheel).Tinted(Palette.Ink.WithAlpha(0.5f));
        var wheel = Picture(argGear.Wheel);
        this.Holding(
            shadow.At(argPosition.X + SHADOW_OFFSET.X, argPosition.Y + SHADOW_OFFSET.Y),
            wheel.At(argPosition.X, argPosition.Y),
            Picture(argGear.Shine).At(argPosition.X, argPosition.Y));
        shadow.Transform.SiblingIndex = 0;
        _axles.Add(new Axle(argGear, argPosition, argBearing, wheel, shadow));
        TurnTo(0);
        return this;
    }

    private sealed record Axle(Gear Gear, Vector2 Position, float Bearing, Image Wheel, Image Shadow);
}
