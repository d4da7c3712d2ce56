namespace CinderCore;

/// <summary>Loads and saves the player's data, and knows which build is running.</summary>
public interface ICinderDataManager : ICinderMonoManager
{
    string BuildVersion { get; }

    CinderBuildInfo BuildInformation { get; }

    /// <summary>The session record as it stood before this launch. It is there once the data has been loaded.</summary>
    CinderPlayerSessionData SessionData { get; }

    void LoadData(OnDataOperationCompleted? argOnComplete);

    void SaveData(OnDataOperationCompleted? argOnComplete);
}
