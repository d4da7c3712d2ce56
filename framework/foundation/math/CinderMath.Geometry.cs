namespace CinderCore;

public static partial class CinderMath
{
    public static float CalculateDistance2D(float argX1, float argY1, float argX2, float argY2) =>
        CalculateDistance3D(argX1, argY1, 0f, argX2, argY2, 0f);

    public static float CalculateDistance3D(float argX1, float argY1, float argZ1, float argX2, float argY2, float argZ2) =>
        (float)Math.Sqrt(Square(argX2 - argX1) + Square(argY2 - argY1) + Square(argZ2 - argZ1));

    /// <summary>Turns a pixel rectangle measured from an image's top into texture coordinates measured from its bottom.</summary>
    public static Rect ConvertToTexCoords(Rect argRect, int argWidth, int argHeight) =>
        argWidth == 0 || argHeight == 0
            ? argRect
            : new Rect(argRect.XMin / argWidth, 1f - (argRect.YMax / argHeight), argRect.Width / argWidth, argRect.Height / argHeight);

    public static float GetTriangleArea(float argBase, float argHeight) => argBase * 0.5f * argHeight;

    public static float GetTrianglePerimeter(float argA, float argB, float argC) => ArePositive(argA, argB, argC) ? argA + argB + argC : 0f;

    public static float GetHypotenuse(float argOpposite, float argAdjacent) =>
        ArePositive(argOpposite, argAdjacent) ? float.Hypot(argOpposite, argAdjacent) : 0f;

    public static float GetMissingLeg(float argHypotenuse, float argLeg) =>
        argLeg > 0f && argLeg <= argHypotenuse ? (float)Math.Sqrt(Square(argHypotenuse) - Square(argLeg)) : 0f;

    /// <summary>The other acute angle of a right triangle, in degrees.</summary>
    public static float GetMissingAngle(float argKnownDegrees) => argKnownDegrees is > 0f and < RIGHT_ANGLE ? RIGHT_ANGLE - argKnownDegrees : 0f;

    public static float GetMissingAngleInRadians(float argKnownDegrees) => GetRadianMeasure(GetMissingAngle(argKnownDegrees));

    public static float GetRadianMeasure(float argDegrees) => argDegrees * PI_OVER_180;

    public static float GetCircleArea(float argRadius) => GetEllipseArea(argRadius, argRadius);

    public static float GetCircumference(float argRadius) => (float)(argRadius * Math.Tau);

    public static float GetArcLength(float argRadius, float argDegrees) => GetRadianMeasure(argDegrees) * argRadius;

    /// <summary>The area of the sector under an arc.</summary>
    public static float GetCircleSector(float argArcLength, float argRadius) => ArePositive(argArcLength, argRadius) ? 0.5f * argArcLength * argRadius : 0f;

    public static float GetSquareArea(float argSide) => argSide * argSide;

    public static float GetSquarePerimeter(float argSide) => argSide * 4f;

    public static float GetRectangleArea(float argLength, float argWidth) => argLength * argWidth;

    public static float GetRectanglePerimeter(float argLength, float argWidth) => ArePositive(argLength, argWidth) ? 2f * (argLength + argWidth) : 0f;

    public static float GetParallelogramArea(float argBase, float argHeight) => argBase * argHeight;

    public static float GetTrapezoidArea(float argHeight, float argBaseA, float argBaseB) =>
        ArePositive(argHeight, argBaseA, argBaseB) ? argHeight * 0.5f * (argBaseA + argBaseB) : 0f;

    public static float GetEllipseArea(float argRadiusA, float argRadiusB) => (float)(argRadiusA * Math.PI * argRadiusB);

    public static float GetCubeVolume(float argSide) => argSide * argSide * argSide;

    public static float GetRectangularPrismVolume(float argA, float argB, float argC) => argA * argB * argC;

    public static float GetCylinderVolume(float argRadius, float argHeight) => GetCircleArea(argRadius) * argHeight;

    public static float GetPyramidVolume(float argBaseArea, float argHeight) => argBaseArea * ONE_THIRDS * argHeight;

    public static float GetConeVolume(float argRadius, float argHeight) => GetPyramidVolume(GetCircleArea(argRadius), argHeight);

    public static float GetSphereVolume(float argRadius) => (float)(GetCubeVolume(argRadius) * (FOUR_THIRDS * Math.PI));

    public static float GetCubeSurfaceArea(float argSide) => argSide * argSide * 6f;

    public static float GetRectangularPrismSurfaceArea(float argA, float argB, float argC) =>
        ArePositive(argA, argB, argC) ? 2f * ((argA * argC) + (argA * argB) + (argB * argC)) : 0f;

    private static double Square(double argValue) => argValue * argValue;

    private static bool ArePositive(float argA, float argB, float argC = 1f) => argA > 0f && argB > 0f && argC > 0f;
}
