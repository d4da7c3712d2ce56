namespace CinderCore.Utils;

/// <summary>
/// How the player hears of a mail that no program could open. The game tells it in its own words and popup; without
/// it, the system's box gives the bare facts.
/// </summary>
public static class UnsentMailNotices
{
    static UnsentMailNotices() => Engine.OnShutdown(() => Tell = null);

    /// <summary>Given whom to write to, and the file that holds the message, or null if it could not be saved.</summary>
    public static Action<string, string?>? Tell { get; set; }
}
