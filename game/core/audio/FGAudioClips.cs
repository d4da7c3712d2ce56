using System.Runtime.CompilerServices;

namespace Foxglove;

/// <summary>A set of clips that load together. Each property of a set is the clip of the same name in the set's file.</summary>
public abstract class FGAudioClips(string argSetName) : Asset
{
    private readonly ClipSet _set = ClipSet.Load(argSetName);

    protected AudioClip? Clip([CallerMemberName] string argName = "") => _set[argName];

    protected override void OnDestroyed() => BuiltInAssets.Unload(_set);
}
