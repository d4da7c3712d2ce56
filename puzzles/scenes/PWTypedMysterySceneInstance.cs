namespace Puzzlewright;

/// <summary>A running puzzle that knows the type of its configuration.</summary>
public abstract class PWTypedMysterySceneInstance<SceneConfigType> : PWMysterySceneInstance
    where SceneConfigType : PWMysteryScene
{
    public SceneConfigType Config { get; private set; } = null!;

    public override void Configure(PWMysteryScene argConfig, Action? argOnConfigured)
    {
        Config = (argConfig as SceneConfigType)!;
        base.Configure(argConfig, argOnConfigured);
    }
}
