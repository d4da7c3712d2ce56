namespace Kiln;

/// <summary>Why the values are not reaching the disk.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk that holds the folder has no room left.</summary>
    DiskFull,

    /// <summary>The folder, or the save in it, may not be written: read only, or owned by someone else.</summary>
    NotAllowed,

    /// <summary>The system refused the write for some other reason.</summary>
    WriteFailed,

    /// <summary>The save was replaced from outside after this copy read it, and is kept as it is for the rest of the run.</summary>
    ChangedOutside,
}
