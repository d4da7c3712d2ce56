namespace CinderCore.Extensions;

/// <summary>Calls callbacks that may be unset, or may throw.</summary>
public static class DelegateExtensions
{
    public static void SafeInvoke(this Action? argCallback) => argCallback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? argCallback, T argValue) => argCallback?.Invoke(argValue);

    public static T? SafeInvoke<T>(this Func<T>? argFunction, T? argDefault = default) => argFunction is null ? argDefault : argFunction();

    /// <summary>Calls a one-shot callback. The variable is cleared first, so the callback may store its successor there.</summary>
    public static void SafeClearInvoke(ref Action? argCallback) => Interlocked.Exchange(ref argCallback, null)?.Invoke();

    public static void SafeClearInvoke<T>(ref Action<T>? argCallback, T argValue) => Interlocked.Exchange(ref argCallback, null)?.Invoke(argValue);

    /// <summary>Runs a step whose failure must not stop what follows it.</summary>
    /// <returns>False if it threw, which has then been logged.</returns>
    public static bool InvokeOrLog(Action argStep)
    {
        try
        {
            argStep();
            return true;
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
            return false;
        }
    }
}
