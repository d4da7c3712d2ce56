namespace Kiln;

/// <summary>The engine's log. It goes to the host's console unless someone installs another handler.</summary>
public static class Log
{
    private static ILogHandler? _handler;

    /// <summary>The host's own output, for a handler that wants to pass lines on.</summary>
    public static ILogHandler Console => Engine.IsRunning ? Engine.Host.Console : Nowhere.Instance;

    public static ILogHandler Handler
    {
        get => _handler ?? Console;
        set => _handler = value;
    }

    public static void Info(string argMessage) => Handler.Write(LogLevel.Info, argMessage);

    public static void Warning(string argMessage) => Handler.Write(LogLevel.Warning, argMessage);

    public static void Error(string argMessage) => Handler.Write(LogLevel.Error, argMessage);

    public static void Exception(Exception argException) => Handler.Write(argException);

    internal static void Reset() => _handler = null;

    private sealed class Nowhere : ILogHandler
    {
        public static Nowhere Instance { get; } = new();

        public void Write(LogLevel argLevel, string argMessage)
        {
        }
    }
}
