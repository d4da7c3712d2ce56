namespace Foxglove;

/// <summary>Brings up the scene in which every code-breaking puzzle is played.</summary>
public sealed class FGCodeBreakerSceneLoader : PWEngineSceneLoader
{
    public override void LoadScene(Action? argOnSceneLoaded) => FGSceneManager.Load(FGScenes.Game, argOnSceneLoaded);
}
