using System.Collections.Concurrent;
using System.Globalization;

namespace Kiln;

/// <summary>
/// Cultures by name or number, where the runtime has them. Without its library of cultures, as where
/// DOTNET_SYSTEM_GLOBALIZATION_INVARIANT is set because none is installed, it has only the invariant one, and a name
/// such as "C" or a slip of the pen names none at all. Either is answered with null, once, rather than thrown each time.
/// </summary>
public static class Cultures
{
    private static readonly ConcurrentDictionary<string, CultureInfo?> _byName = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<int, CultureInfo?> _byNumber = new();

    /// <summary>Whether the runtime has cultures other than the invariant one.</summary>
    public static bool AreAvailable { get; } = Find("en-US") is not null;

    /// <summary>The culture of a name such as "fr-CA", or null where the runtime has none of that name.</summary>
    public static CultureInfo? Find(string argName) => _byName.GetOrAdd(argName, static name => Lookup(() => CultureInfo.GetCultureInfo(name)));

    /// <summary>The culture of a numeric identifier such as 1036, or null where the runtime has none of that number.</summary>
    public static CultureInfo? Find(int argNumber) => _byNumber.GetOrAdd(argNumber, static number => Lookup(() => CultureInfo.GetCultureInfo(number)));

    private static CultureInfo? Lookup(Func<CultureInfo> argGet)
    {
        try
        {
            return argGet();
        }
        catch (ArgumentException)
        {
            // CultureNotFoundException, and the out-of-range numbers that are refused before any lookup.
            return null;
        }
    }
}
