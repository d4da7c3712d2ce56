namespace Kiln;

/// <summary>The kinds of sound file that can become a clip.</summary>
public enum AudioEncoding
{
    /// <summary>Uncompressed 16-bit samples.</summary>
    Wave = 1,

    OggVorbis = 14,
}
