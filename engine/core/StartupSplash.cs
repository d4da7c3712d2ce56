namespace Kiln;

/// <summary>The engine's start-up splash. Kiln has nothing to advertise, so it only blanks the stage and is over at once.</summary>
public static class StartupSplash
{
    public static bool IsFinished => true;

    public static void Begin() => Stage.Invalidate();
}
