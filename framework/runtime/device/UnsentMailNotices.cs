namespace CinderCore.Utils;

/// <summary>The keys of the game's words for a mail that nothing could open. In both, {0} is the recipient; {1} is the saved file.</summary>
public static class UnsentMailNotices
{
    static UnsentMailNotices() => Engine.OnShutdown(() => (SavedKey, NotSavedKey) = (null, null));

    public static string? SavedKey { get; set; }

    public static string? NotSavedKey { get; set; }
}
