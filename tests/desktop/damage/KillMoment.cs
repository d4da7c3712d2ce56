namespace Quibbleworth.Tests;

/// <summary>How far a save had come when its process was killed, as told by the files that it left.</summary>
public enum KillMoment
{
    BeforeTheCommit,
    WritingTheBackup,
    BetweenTheTwoFiles,
    WritingTheSave,
    AfterTheCommit,
}
