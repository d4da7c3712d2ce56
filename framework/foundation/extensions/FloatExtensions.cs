namespace CinderCore.Extensions;

/// <summary>Sign tests for floats; 0 has no sign.</summary>
public static class FloatExtensions
{
    public static bool OppositeSigns(this float argValue, float argOther) => (argValue, argOther) is ( > 0f, < 0f) or ( < 0f, > 0f);
}
