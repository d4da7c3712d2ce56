namespace Quibbleworth;

/// <summary>Another copy of the game holds the data folder. This launch can hand it over to that copy, where the system lets it.</summary>
/// <param name="argClaimName">The claim's name, which the door of the copy that holds it bears too.</param>
/// <param name="argDoorFolder">The player's own folder, where that copy keeps its door, if it can have one.</param>
internal sealed class FolderHeldException(string argClaimName, string? argDoorFolder = null)
    : StartupException($"{App.NAME} is already running. Close the other copy first.", argShowsInBox: true)
{
    /// <summary>
    /// Asks the copy that runs to bring its window to the front and follow the link, if one was given. False where it
    /// can't be reached, and then the player must be told why nothing opened.
    /// </summary>
    public bool HandOver(string? argLaunchLink) => argDoorFolder is not null && LaunchDoor.Knock(argDoorFolder, $"{argClaimName}.socket", argLaunchLink);
}
