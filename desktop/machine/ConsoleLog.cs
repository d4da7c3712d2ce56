using System.Text.RegularExpressions;

namespace Quibbleworth;

/// <summary>Writes the log to the terminal, without the colour tags that it can't show.</summary>
internal sealed partial class ConsoleLog : ILogHandler
{
    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    public void Write(LogLevel argLevel, string argMessage) =>
        (argLevel == LogLevel.Info ? Console.Out : Console.Error).WriteLine(ColorTag.Replace(argMessage, "").TrimEnd());
}
