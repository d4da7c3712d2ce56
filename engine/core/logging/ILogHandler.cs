namespace Kiln;

/// <summary>Somewhere for the log to go.</summary>
public interface ILogHandler
{
    void Write(LogLevel argLevel, string argMessage);

    void Write(Exception argException) => Write(LogLevel.Error, argException.ToString());
}
