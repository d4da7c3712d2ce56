using System.Globalization;

namespace CinderCore.Logging;

public sealed partial class CinderLog
{
    public const string DEFAULT_MESSAGE_FORMAT = "[{0}] {1}\n{2}\n";
    public const string DEFAULT_FLAVORED_MESSAGE_FORMAT = "[{0}] <color=#{1}>{2}</color>\n{3}\n";
    public const string CHAINED_CATEGORY_CONNECTOR = "->";

    private readonly Dictionary<CinderLogCategory, string> _cachedPaths = [];
    private readonly Dictionary<CinderLogCategory, string> _cachedFlavoredPaths = [];
    private MessageFormatter _messageFormatter;

    public delegate CinderLogMessage MessageFormatter(CinderLogType argType, CinderLogCategory argCategory, string argMessage, string argStackTrace);

    /// <summary>Installs a formatter, or with none the default one.</summary>
    public void SetMessageFormatter(MessageFormatter? argFormatter) => _messageFormatter = argFormatter ?? FormatMessage;

    // The call stack without the logger's own frames on top.
    private static string GetStackTrace()
    {
        var stack = Environment.StackTrace;
        var ownFrame = stack.LastIndexOf(nameof(CinderLog), StringComparison.Ordinal);
        return ownFrame < 0 ? stack : stack[(stack.IndexOf('\n', ownFrame) + 1)..];
    }

    private static string PathOf(CinderLogCategory argCategory, Func<CinderLogCategory, string> argName) =>
        string.Join(CHAINED_CATEGORY_CONNECTOR, ChainOf(argCategory).Reverse().Select(argName));

    private CinderLogMessage FormatMessage(CinderLogType argType, CinderLogCategory argCategory, string argMessage, string argStackTrace)
    {
        if (!_cachedPaths.ContainsKey(argCategory))
        {
            _cachedPaths[argCategory] = PathOf(argCategory, link => link.GetCategoryName());
            _cachedFlavoredPaths[argCategory] = PathOf(argCategory, link => link.GetFlavoredCategoryName());
        }

        return new CinderLogMessage(
            argCategory,
            string.Format(CultureInfo.InvariantCulture, DEFAULT_MESSAGE_FORMAT, _cachedPaths[argCategory], argMessage, argStackTrace),
            string.Format(CultureInfo.InvariantCulture, DEFAULT_FLAVORED_MESSAGE_FORMAT, _cachedFlavoredPaths[argCategory], argCategory.GetCategoryColor(), argMessage, argStackTrace));
    }
}
