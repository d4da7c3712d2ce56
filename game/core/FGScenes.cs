namespace Foxglove;

/// <summary>The engine scenes, by the index under which each is registered.</summary>
public enum FGScenes
{
    Boot,
    Init,
    Main,
    Game,
    Dialog,
}
