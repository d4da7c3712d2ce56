using System.Text;

namespace Quibbleworth;

/// <summary>Writes the log to the terminal, without the colour tags that it can't show.</summary>
internal sealed class ConsoleLog : ILogHandler
{
    public void Write(LogLevel argLevel, string argMessage) =>
        (argLevel == LogLevel.Info ? Console.Out : Console.Error).WriteLine(WithoutColorTags(argMessage).TrimEnd());

    /// <summary>The message without "&lt;color=…&gt;" and "&lt;/color&gt;", or any other tag whose name begins so.</summary>
    internal static string WithoutColorTags(string argMessage)
    {
        if (!argMessage.Contains("<color", StringComparison.Ordinal) && !argMessage.Contains("</color", StringComparison.Ordinal))
        {
            return argMessage;
        }

        var text = new StringBuilder(argMessage.Length);
        for (var at = 0; at < argMessage.Length;)
        {
            var rest = argMessage.AsSpan(at);
            var nameAt = rest.StartsWith("</", StringComparison.Ordinal) ? 2 : 1;
            var close = rest.IndexOf('>');
            if (rest[0] == '<' && rest[nameAt..].StartsWith("color", StringComparison.Ordinal) && close > 0)
            {
                at += close + 1;
            }
            else
            {
                text.Append(rest[0]);
                at++;
            }
        }

        return text.ToString();
    }
}
