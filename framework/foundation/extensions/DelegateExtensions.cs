namespace CinderCore.Extensions;

/// <summary>Calls callbacks that may be unset.</summary>
public static class DelegateExtensions
{
    public static void SafeInvoke(this Action? argCallback) => argCallback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? argCallback, T argValue) => argCallback?.Invoke(argValue);

    public static T? SafeInvoke<T>(this Func<T>? argFunction, T? argDefault = default) => argFunction is null ? argDefault : argFunction();

    /// <summary>Calls a one-shot callback. The variable is cleared first, so the callback may store its successor there.</summary>
    public static void SafeClearInvoke(ref Action? argCallback) => Interlocked.Exchange(ref argCallback, null)?.Invoke();

    public static void SafeClearInvoke<T>(ref Action<T>? argCallback, T argValue) => Interlocked.Exchange(ref argCallback, null)?.Invoke(argValue);
}
