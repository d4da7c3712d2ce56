namespace Kiln;

/// <summary>How serious a line of the log is, in rising order.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
