using System.Globalization;
using static CinderCore.Logging.CinderLogCategory;

namespace CinderCore.Logging;

/// <summary>
/// The one logger. It keeps the latest messages in memory and passes them to the console and to "log.txt" as its
/// settings say. Errors always reach the console, with their call stack. Logging never throws.
/// </summary>
public sealed partial class CinderLog : CinderSingleton<CinderLog>, ICinderMemoryConsumer, ILogHandler, IDisposable
{
    public static readonly CinderLogCategory LOG_CATEGORY = new("Log", "FFFFFF");
    public static readonly CinderLogCategory WARNING_CATEGORY = new("Warning", "FFFF00");
    public static readonly CinderLogCategory ERROR_CATEGORY = new(null, "Error", "FF0000", true, CategoryOptions.ForceOutput, CategoryOptions.ForceStackTrace);

    // Also the lock under which each message is handled from start to end.
    private readonly List<CinderLogMessage> _loggedMessages = [];

    public CinderLog() => _messageFormatter = FormatMessage;

    public enum CinderLogType
    {
        Log = 0,
        Warning = 1,
        Error = 2,
    }

    /// <summary>The handler that the engine had before this logger, through which console output goes.</summary>
    public ILogHandler EngineLogHandler { get; } = Kiln.Log.Handler;

    public static void Log(string argMessage) => Log(LOG_CATEGORY, argMessage);

    public static void Log(CinderLogCategory argCategory, string argMessage) => LogFormat(argCategory, argMessage);

    public static void LogFormat(string argMessage, params object?[] argArguments) => LogFormat(LOG_CATEGORY, argMessage, argArguments);

    public static void LogFormat(CinderLogCategory argCategory, string argMessage, params object?[] argArguments) =>
        Instance.LogInternal(CinderLogType.Log, argCategory, argMessage, argArguments);

    public static void LogWarning(string argMessage) => LogWarning(WARNING_CATEGORY, argMessage);

    public static void LogWarning(CinderLogCategory argCategory, string argMessage) => LogWarningFormat(argCategory, argMessage);

    public static void LogWarningFormat(string argMessage, params object?[] argArguments) => LogWarningFormat(WARNING_CATEGORY, argMessage, argArguments);

    public static void LogWarningFormat(CinderLogCategory argCategory, string argMessage, params object?[] argArguments) =>
        Instance.LogInternal(CinderLogType.Warning, argCategory, argMessage, argArguments);

    public static void LogError(string argMessage) => LogError(LOG_CATEGORY, argMessage);

    public static void LogError(CinderLogCategory argCategory, string argMessage) => LogErrorFormat(argCategory, argMessage);

    public static void LogErrorFormat(string argMessage, params object?[] argArguments) => LogErrorFormat(ERROR_CATEGORY, argMessage, argArguments);

    public static void LogErrorFormat(CinderLogCategory argCategory, string argMessage, params object?[] argArguments) =>
        Instance.LogInternal(CinderLogType.Error, argCategory, argMessage, argArguments);

    public static bool IsLogCategoryActive(CinderLogCategory? argCategory) => ChainOf(argCategory).All(link => link.IsCategoryEnabled());

    public static bool IsLogCategoryOptionOn(CinderLogCategory? argCategory, CategoryOptions argOption) =>
        ChainOf(argCategory).All(link => link.IsOptionOn(argOption));

    public static bool IsSubCategoryOf(CinderLogCategory? argParent, CinderLogCategory? argChild) => ChainOf(argChild).Contains(argParent);

    /// <returns>The live cache, oldest first.</returns>
    public List<CinderLogMessage> GetLoggedMessages() => _loggedMessages;

    public void ClearLoggedMessages()
    {
        lock (_loggedMessages)
        {
            _loggedMessages.Clear();
        }
    }

    public override void DoReset() => ClearLoggedMessages();

    public void FreeOptionalMemory() => ClearLoggedMessages();

    /// <summary>Takes over the engine's log, of which only errors and exceptions are kept.</summary>
    public void OverrideEngineDefaultLogger() => Kiln.Log.Handler = this;

    public void RestoreEngineDefaultLogger() => Kiln.Log.Handler = EngineLogHandler;

    void ILogHandler.Write(LogLevel argLevel, string argMessage)
    {
        if (argLevel >= LogLevel.Error)
        {
            LogInternal(CinderLogType.Error, ERROR_CATEGORY, argMessage, []);
        }
    }

    void ILogHandler.Write(Exception argException) => LogInternal(CinderLogType.Error, LOG_CATEGORY, argException.ToString(), []);

    private static IEnumerable<CinderLogCategory> ChainOf(CinderLogCategory? argCategory)
    {
        for (var link = argCategory; link is not null; link = link.GetParentCategory())
        {
            yield return link;
        }
    }

    private static string FillIn(string argMessage, object?[]? argArguments)
    {
        try
        {
            return argArguments is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, argMessage, argArguments) : argMessage;
        }
        catch (FormatException)
        {
            return argMessage;
        }
    }

    private void LogInternal(CinderLogType argType, CinderLogCategory argCategory, string argMessage, object?[]? argArguments)
    {
        if (!IsLogCategoryActive(argCategory))
        {
            return;
        }

        lock (_loggedMessages)
        {
            var isError = argType == CinderLogType.Error;
            var isUrgent = isError || IsLogCategoryOptionOn(argCategory, CategoryOptions.ForceOutput);
            var wantsStack = isError
                || _logSettings.IsOn(CinderLogSettings.StackTraceEnabled)
                || IsLogCategoryOptionOn(argCategory, CategoryOptions.ForceStackTrace);
            var message = _messageFormatter(argType, argCategory, FillIn(argMessage, argArguments), wantsStack ? GetStackTrace() : "");

            _loggedMessages.Add(message);
            TrimCache();
            if (isUrgent || _logSettings.IsOn(CinderLogSettings.WriteToConsole))
            {
                WriteMessageToConsole(argType, message);
            }

            if (_logSettings.IsOn(CinderLogSettings.WriteToFile))
            {
                WriteMessageToFile(message, isUrgent);
            }
        }
    }

    // The bound counts the messages kept beside the newest.
    private void TrimCache() => _loggedMessages.RemoveRange(0, Math.Max(0, _loggedMessages.Count - 1 - _maxCachedLogs));

    private void WriteMessageToConsole(CinderLogType argType, CinderLogMessage argMessage)
    {
        var level = argType switch
        {
            CinderLogType.Error => LogLevel.Error,
            CinderLogType.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        EngineLogHandler.Write(level, argMessage.GetMessage());
    }
}
