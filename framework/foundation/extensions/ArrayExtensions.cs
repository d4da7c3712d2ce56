using System.Diagnostics.CodeAnalysis;

namespace CinderCore.Extensions;

/// <summary>Copies an array into a destination that is reused when its length fits and replaced when not.</summary>
public static class ArrayExtensions
{
    public static void SafeCopyTo<T>(this T[] argSource, [NotNull] ref T[]? argDestination)
    {
        if (argDestination is null || argDestination.Length != argSource.Length)
        {
            argDestination = new T[argSource.Length];
        }

        argSource.CopyTo(argDestination, 0);
    }

    public static void SafeCopyTo<T>(this T[] argSource, Func<T[]?> argGetter, Action<T[]> argSetter)
    {
        var destination = argGetter();
        if (destination != argSource)
        {
            argSource.SafeCopyTo(ref destination);
            argSetter(destination);
        }
    }
}
