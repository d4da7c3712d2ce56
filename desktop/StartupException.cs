namespace Quibbleworth;

/// <summary>A reason not to start, worded for the player.</summary>
internal class StartupException(string argMessage, bool argShowsInBox = false) : Exception(argMessage)
{
    /// <summary>Whether there is a display to say it on, besides the terminal.</summary>
    public bool ShowsInBox => argShowsInBox;
}
