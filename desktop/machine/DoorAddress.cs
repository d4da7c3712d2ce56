using System.Text.RegularExpressions;

namespace Quibbleworth;

/// <summary>
/// Where the copy that holds a data folder listens for later launches: a socket in a folder of the player's own. The holder
/// notes it in the claim that it keeps in the data folder, so that a launch finds it whatever place it looked in itself.
/// </summary>
internal sealed partial record DoorAddress(string Folder, string Name)
{
    // A path holds no zero, and a note is whole only once its last line has ended.
    private const char BETWEEN = '\0';
    private const char END = '\n';

    /// <summary>How a note names the door, or says that there is none.</summary>
    public static string NoteOf(DoorAddress? argDoor) => argDoor is null ? $"{END}" : $"{argDoor.Folder}{BETWEEN}{argDoor.Name}{END}";

    /// <summary>The door that a whole note names, if it names one that the game could have opened; false where the note isn't whole yet.</summary>
    public static bool TryRead(string argNote, out DoorAddress? argDoor)
    {
        argDoor = null;
        if (!argNote.EndsWith(END))
        {
            return false;
        }

        if (argNote[..^1].Split(BETWEEN) is [var folder, var name] && Path.IsPathFullyQualified(folder) && DoorName().IsMatch(name))
        {
            argDoor = new DoorAddress(folder, name);
        }

        return true;
    }

    [GeneratedRegex(@"\A[0-9a-f]{16}\.socket\z", RegexOptions.CultureInvariant)]
    private static partial Regex DoorName();
}
