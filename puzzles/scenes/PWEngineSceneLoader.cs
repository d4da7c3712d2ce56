namespace Puzzlewright;

/// <summary>Brings up the engine scene in which a puzzle is played.</summary>
public abstract class PWEngineSceneLoader : Asset
{
    public abstract void LoadScene(Action? argOnSceneLoaded);
}
