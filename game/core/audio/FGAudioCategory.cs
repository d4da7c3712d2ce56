namespace Foxglove;

/// <summary>The groups in which sound effects play and are stopped.</summary>
public enum FGAudioCategory
{
    BGM,
    UI,
    PlayerSounds,
}
