namespace CinderCore.Logging;

public sealed partial class CinderLog
{
    public const string SETTINGS_KEY = "CINDER_LOG_SETTINGS";
    public const string MAX_CACHED_LOGS_KEY = "CINDER_LOG_MAX_CACHED_LOGS";
    public const string PENDING_FILE_THRESHOLD_KEY = "CINDER_LOG_FILE_THRESHOLD";
    public const int DEFAULT_SETTINGS = (int)(CinderLogSettings.StackTraceEnabled | CinderLogSettings.WriteToConsole);
    public const int DEFAULT_MAX_CACHED_LOGS = 50;
    public const int DEFAULT_PENDING_LOG_FILE_THRESHOLD = 50;

    private readonly BitFlag<CinderLogSettings> _logSettings = new();
    private int _maxCachedLogs;
    private int _pendingLogFileThreshold;

    [Flags]
    public enum CinderLogSettings : uint
    {
        None = 0,
        StackTraceEnabled = 1,
        WriteToConsole = 2,
        WriteToFile = 4,
    }

    public void TurnOnLogSetting(CinderLogSettings argSetting)
    {
        _logSettings.TurnOn(argSetting);
        StoreLogSettings();
    }

    public void TurnOffLogSetting(CinderLogSettings argSetting)
    {
        _logSettings.TurnOff(argSetting);
        StoreLogSettings();
    }

    public void SetMaxCachedLogsCount(int argCount)
    {
        lock (_loggedMessages)
        {
            _maxCachedLogs = Math.Max(0, argCount);
            TrimCache();
        }

        Preferences.SetInt(MAX_CACHED_LOGS_KEY, _maxCachedLogs);
    }

    public void SetPendingLogFileThreshold(int argThreshold)
    {
        _pendingLogFileThreshold = argThreshold;
        Preferences.SetInt(PENDING_FILE_THRESHOLD_KEY, argThreshold);
    }

    protected override void Init()
    {
        _maxCachedLogs = Math.Max(0, Preferences.GetInt(MAX_CACHED_LOGS_KEY, DEFAULT_MAX_CACHED_LOGS));
        _logSettings.SetTo(unchecked((uint)Preferences.GetInt(SETTINGS_KEY, DEFAULT_SETTINGS)));
        _pendingLogFileThreshold = Preferences.GetInt(PENDING_FILE_THRESHOLD_KEY, DEFAULT_PENDING_LOG_FILE_THRESHOLD);
        App.Quitting += FlushFile;
    }

    private void StoreLogSettings() => Preferences.SetInt(SETTINGS_KEY, unchecked((int)_logSettings.GetValue()));
}
