namespace CinderCore;

/// <summary>The base of a game's save-data manager. It keeps the record of launches; the game adds its own records.</summary>
public abstract class CinderDataManager<ManagerType> : CinderMonoManager<ICinderDataManager, ManagerType>, ICinderDataManager
    where ManagerType : CinderDataManager<ManagerType>
{
    protected const string LOAD_FAILED_FORMAT = "Failed to load {0} data. Reason:\n{1}";
    protected const string SAVE_FAILED_FORMAT = "Failed to save {0} data. Reason:\n{1}";

    private CinderPlayerSessionData? _loadedSessionData;
    private CinderPlayerSessionData? _workingSessionData;

    public CinderBuildInfo BuildInformation { get; private set; } = null!;

    public string BuildVersion => BuildInformation?.BuildString ?? CinderUtils.GameVersion.ToString();

    public CinderPlayerSessionData SessionData => _loadedSessionData!;

    public virtual void LoadData(OnDataOperationCompleted? argOnComplete) => DoLoadData(argOnComplete, true);

    public virtual void SaveData(OnDataOperationCompleted? argOnComplete) => DoSaveData(argOnComplete, true);

    public override void DoReset()
    {
        _loadedSessionData = null;
        _workingSessionData = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildInformation = LoadBuildInfo();
    }

    protected abstract CinderBuildInfo LoadBuildInfo();

    protected virtual void DoLoadData(OnDataOperationCompleted? argOnComplete, bool argCallComplete)
    {
        var loaded = LoadPlayerPrefsData();
        if (argCallComplete)
        {
            argOnComplete?.Invoke(loaded);
        }
    }

    protected virtual void DoSaveData(OnDataOperationCompleted? argOnComplete, bool argCallComplete)
    {
        var saved = SavePlayerPrefsData(true);
        if (argCallComplete)
        {
            argOnComplete?.Invoke(saved);
        }
    }

    /// <summary>
    /// Reads the session record. An unreadable one is reported, and the one in the save before takes its place, or else a
    /// new user's. Either way the save before is kept, since it may hold the only sound copy.
    /// </summary>
    protected virtual bool LoadPlayerPrefsData()
    {
        try
        {
            if (Preferences.WasLeftOut(CinderPlayerSessionData.PLAYER_SESSION_KEY))
            {
                throw new InvalidDataException("The session record is longer than a save can hold.");
            }

            BeginSession(ReadSession(Preferences.GetString(CinderPlayerSessionData.PLAYER_SESSION_KEY)) ?? new CinderPlayerSessionData(BuildVersion));
            return true;
        }
        catch (Exception exception)
        {
            CinderLog.LogErrorFormat(LOAD_FAILED_FORMAT, App.NAME, exception);
            Preferences.KeepSaveBefore();
            BeginSession(SessionFromSaveBefore() ?? new CinderPlayerSessionData(BuildVersion));
            return false;
        }
    }

    protected virtual bool SavePlayerPrefsData(bool argCommit)
    {
        try
        {
            // With nothing loaded yet, what is stored is the best there is.
            if (_workingSessionData is not null)
            {
                Preferences.SetString(CinderPlayerSessionData.PLAYER_SESSION_KEY, RecordJson.ToJson(_workingSessionData));
            }

            return !argCommit || Commit();
        }
        catch (Exception exception)
        {
            CinderLog.LogErrorFormat(SAVE_FAILED_FORMAT, App.NAME, exception);
            return false;
        }
    }

    private static bool Commit()
    {
        var committed = Preferences.Commit();
        if (!committed)
        {
            CinderLog.LogErrorFormat(SAVE_FAILED_FORMAT, App.NAME, "The preferences could not be written.");
        }

        return committed;
    }

    private static CinderPlayerSessionData? ReadSession(string argText)
    {
        var session = RecordJson.FromJson<CinderPlayerSessionData>(argText);

        // Ticks that are no date are damage too, and better found here than by whoever shows them.
        _ = (session?.FirstLaunchDate, session?.LastLaunchDate);
        return session;
    }

    private static CinderPlayerSessionData? SessionFromSaveBefore()
    {
        try
        {
            return Preferences.GetStringFromSaveBefore(CinderPlayerSessionData.PLAYER_SESSION_KEY) is { } text ? ReadSession(text) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void BeginSession(CinderPlayerSessionData argPrevious)
    {
        argPrevious.SessionLaunchDate = Clock.UtcNow;
        _loadedSessionData = argPrevious;
        _workingSessionData = new CinderPlayerSessionData(argPrevious, BuildVersion, Clock.UtcNow);
    }
}
