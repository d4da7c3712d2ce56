namespace CinderCore.Extensions;

/// <summary>Sign tests for integers; 0 has no sign.</summary>
public static class Int32Extensions
{
    public static bool OppositeSigns(this int argValue, int argOther) => Math.Sign(argValue) * Math.Sign(argOther) < 0;

    public static bool ToBool(this int argValue) => argValue > 0;
}
