namespace Quibbleworth;

/// <summary>Another copy of the game holds the data folder. This launch can hand it over to that copy, where the system lets it.</summary>
internal sealed class FolderHeldException(string argClaimName)
    : StartupException($"{App.NAME} is already running. Close the other copy first.", argShowsInBox: true)
{
    /// <summary>
    /// Asks the copy that runs to bring its window to the front and follow the link, if one was given. False where it
    /// can't be reached, and then the player must be told why nothing opened.
    /// </summary>
    public bool HandOver(string? argLaunchLink) => OperatingSystem.IsLinux() && AbstractName.Knock(argClaimName, argLaunchLink);
}
