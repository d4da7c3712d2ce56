namespace Kiln;

/// <summary>How a voice begins: its clip, from which second, and at what volume and pitch.</summary>
public readonly record struct Playback(AudioClip Clip, float StartSeconds, bool Loop, float Volume, float Pitch);
