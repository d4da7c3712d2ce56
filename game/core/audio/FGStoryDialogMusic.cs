namespace Foxglove;

/// <summary>The music that a conversation can ask for.</summary>
public enum FGStoryDialogMusic
{
    None,
    Standard,
    GilTheme,
    GilDisguisedTheme,
}
