namespace Kiln;

/// <summary>A service that delivers settings chosen away from the player's machine.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread whenever a new set of values has arrived.</summary>
    event Action? Updated;

    /// <summary>Asks for the latest values. They arrive later, or never.</summary>
    void Fetch();

    /// <summary>The value now held for a key, numbers and booleans as JSON writes them; null when there is none.</summary>
    string? Find(string argKey);
}
