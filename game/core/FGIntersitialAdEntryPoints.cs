namespace Foxglove;

/// <summary>The moments at which an advertisement may be shown.</summary>
[Flags]
public enum FGIntersitialAdEntryPoints
{
    None = 0,
    BeforeGame = 1,
    AfterGame = 2,
    All = BeforeGame | AfterGame,
}
