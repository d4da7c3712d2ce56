namespace Foxglove;

/// <summary>The home of any debugging aid of the game's own.</summary>
public sealed class FGDebugManager : CinderDebugManager
{
    public static FGDebugManager? GameInstance => Instance as FGDebugManager;
}
