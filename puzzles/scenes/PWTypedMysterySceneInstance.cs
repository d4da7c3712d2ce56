namespace Puzzlewright;

/// <summary>A running puzzle that knows the type of its configuration.</summary>
public abstract class PWTypedMysterySceneInstance<TConfig> : PWMysterySceneInstance
    where TConfig : PWMysteryScene
{
    public TConfig Config { get; private set; } = null!;

    public override void Configure(PWMysteryScene argConfig, Action? argOnConfigured)
    {
        Config = (argConfig as TConfig)!;
        base.Configure(argConfig, argOnConfigured);
    }
}
