namespace Quibbleworth;

// The refusal is on two lines, since the system's box cuts off a line that reaches past its widest.

/// <summary>Another copy of the game holds the data folder. This launch can hand it over to that copy, where the system lets it.</summary>
/// <param name="argDoor">Where that copy listens for later launches, if it can.</param>
internal sealed class FolderHeldException(DoorAddress? argDoor)
    : StartupException($"{App.NAME} is already running.\nClose the other copy first.", argShowsInBox: true)
{
    /// <summary>
    /// Asks the copy that runs to bring its window to the front and follow the link, if one was given. False where it
    /// can't be reached, and then the player must be told why nothing opened.
    /// </summary>
    public bool HandOver(string? argLaunchLink) => argDoor is not null && LaunchDoor.Knock(argDoor, argLaunchLink);
}
