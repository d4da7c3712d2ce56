using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Reads a wave file of 16-bit samples. Baked sound is never in this form, but a download may be.</summary>
internal static class WaveFile
{
    private const int PLAIN_SAMPLES = 1;
    private const int FORMAT_LENGTH = 16;

    public static Func<Asset> Read(AssetFile argFile)
    {
        var file = argFile.ReadBytes();
        var header = Chunk(file, "fmt "u8);
        if (header.Length < FORMAT_LENGTH || BitConverter.ToInt16(header) != PLAIN_SAMPLES || BitConverter.ToInt16(header[14..]) != 16)
        {
            throw NotWave();
        }

        var (channels, rate) = (BitConverter.ToInt16(header[2..]), BitConverter.ToInt32(header[4..]));
        var levels = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        if (channels <= 0 || rate <= 0 || levels.Length < channels)
        {
            throw NotWave();
        }

        var format = new SoundFormat(channels, rate, levels.Length / channels);
        var samples = levels[..((int)format.Frames * channels)].ToArray();
        return () => new AudioClip(argFile.Name, samples, format);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> argFile, ReadOnlySpan<byte> argTag)
    {
        var rest = argFile.Length >= 12 && argFile.StartsWith("RIFF"u8) && argFile[8..].StartsWith("WAVE"u8) ? argFile[12..] : [];
        while (rest.Length >= 8 && BitConverter.ToInt32(rest[4..]) is >= 0 and var length && length <= rest.Length - 8)
        {
            if (rest.StartsWith(argTag))
            {
                return rest.Slice(8, length);
            }

            // Chunks start on even bytes.
            rest = rest[Math.Min(rest.Length, 8 + length + (length % 2))..];
        }

        throw NotWave();
    }

    private static InvalidDataException NotWave() => new("not a whole wave file of 16-bit samples");
}
