namespace Foxglove;

/// <summary>What the game asks of a phone alone.</summary>
public static class FGAndroidUtils
{
    /// <summary>Offers the game's stickers to the phone's keyboard. A desktop has no such keyboard, so nothing happens.</summary>
    public static void InstallStickers()
    {
    }
}
