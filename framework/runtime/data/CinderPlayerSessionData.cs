/*
 * Keeps the launch history as ticks and version texts, which become dates and versions when read.
 * CinderDataManager holds two per launch: the loaded one, or a new user's, is shown as
 * SessionData, and its successor, made by the copying constructor, is what gets saved.
 */
namespace CinderCore;

/// <summary>The saved record of launches: how many, and when and with which version the first and the latest were. Times are UTC.</summary>
public class CinderPlayerSessionData
{
    public const string PLAYER_SESSION_KEY = "PlayerSession";

    public long FirstLaunchTicks;
    public string FirstLaunchVersionString = "";
    public long LastLaunchTicks;
    public string LastLaunchVersionString = "";
    public int NumSessionsLaunched;

    private Version? _firstLaunchVersion;
    private Version? _lastLaunchVersion;

    public CinderPlayerSessionData()
    {
    }

    /// <summary>The record of a new user.</summary>
    public CinderPlayerSessionData(string argLaunchVersion)
    {
        IsNewUser = true;
        NumSessionsLaunched = 1;
        SessionLaunchDate = Clock.UtcNow;
        FirstLaunchTicks = LastLaunchTicks = SessionLaunchDate.Ticks;
        FirstLaunchVersionString = LastLaunchVersionString = argLaunchVersion;
    }

    /// <summary>The record of the launch after another.</summary>
    public CinderPlayerSessionData(CinderPlayerSessionData argPrevSession, string argLastLaunchVersion, DateTime argLastLaunchDate)
    {
        // A new user's record counts 1 and its successor, the one saved, counts 2, so the second
        // launch loads 2.
        NumSessionsLaunched = argPrevSession.NumSessionsLaunched + 1;
        SessionLaunchDate = argLastLaunchDate;
        FirstLaunchTicks = argPrevSession.FirstLaunchTicks;
        FirstLaunchVersionString = argPrevSession.FirstLaunchVersionString;
        LastLaunchTicks = argLastLaunchDate.Ticks;
        LastLaunchVersionString = argLastLaunchVersion;
    }

    public DateTime SessionLaunchDate { get; internal set; }

    public bool IsNewUser { get; }

    /// <summary>
    /// Ticks outside DateTime's range throw here. The data manager reads both dates while loading
    /// to catch such damage.
    /// </summary>
    public DateTime FirstLaunchDate => new(FirstLaunchTicks, DateTimeKind.Utc);

    public DateTime LastLaunchDate => new(LastLaunchTicks, DateTimeKind.Utc);

    /// <summary>
    /// Parsed on the first read and then kept, so later changes to the text go unseen. A text that
    /// is no version throws.
    /// </summary>
    public Version FirstLaunchVersion => _firstLaunchVersion ??= new Version(FirstLaunchVersionString);

    public Version LastLaunchVersion => _lastLaunchVersion ??= new Version(LastLaunchVersionString);
}
