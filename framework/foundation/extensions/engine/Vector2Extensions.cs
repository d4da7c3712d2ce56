namespace CinderCore.Extensions;

/// <summary>Gives a vector that differs from another in one respect.</summary>
public static class Vector2Extensions
{
    /// <param name="argRadDeg">The direction, in radians anticlockwise from the x axis.</param>
    public static Vector2 Shift(this Vector2 argVector, float argRadDeg, float argDistance) =>
        argVector + (new Vector2(MathF.Cos(argRadDeg), MathF.Sin(argRadDeg)) * argDistance);

    public static Vector2 SetX(this Vector2 argVector, float argX) => argVector with { X = argX };

    public static Vector2 SetY(this Vector2 argVector, float argY) => argVector with { Y = argY };

    public static Vector2 Translate(this Vector2 argVector, Vector2 argTranslation) => argVector + argTranslation;

    public static Vector2 TranslateX(this Vector2 argVector, float argAmount) => argVector.SetX(argVector.X + argAmount);

    public static Vector2 TranslateY(this Vector2 argVector, float argAmount) => argVector.SetY(argVector.Y + argAmount);
}
