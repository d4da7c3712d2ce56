namespace Foxglove;

/// <summary>The blip with which each character speaks.</summary>
public sealed class FGCharacterVoiceClips : FGCharacterArray<AudioClip?>;
