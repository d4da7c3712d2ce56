namespace Kiln;

/// <summary>The place outside the game where the player can opt out of analytics.</summary>
public interface IOptOutPage
{
    bool HasOptedOut { get; set; }

    /// <summary>
    /// Opens the page. One of the two callbacks follows later, on the main thread. The visit is over when the game
    /// next gains focus.
    /// </summary>
    void Open(Action argOnOpened, Action<string> argOnFailed);
}
