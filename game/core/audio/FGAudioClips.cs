namespace Foxglove;

/// <summary>A set of clips that load together. Each is named through <see cref="Sounds"/>, so a missing one fails the build.</summary>
public abstract class FGAudioClips(string argSetName) : Asset
{
    private readonly ClipSet _set = ClipSet.Load(argSetName);

    protected AudioClip? Clip(string argName) => _set[argName];

    protected override void OnDestroyed() => BuiltInAssets.Unload(_set);
}
