/*
 * Converts between 16-bit samples and the bytes of a RIFF wave file. Write puts a 44-byte header
 * before the samples, while Read looks chunks up by tag, so other chunks may lie between them.
 * Read checks and copies everything before it returns, so a malformed file fails there and the
 * returned function only builds the clip.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// A wave file of 16-bit samples. Short clips are baked in this form, so that nothing need be decoded to play them, and a
/// download may come in it too.
/// </summary>
public static class WaveFile
{
    public const string EXTENSION = ".wav";

    private const int PLAIN_SAMPLES = 1;
    private const int FORMAT_LENGTH = 16;
    private const short BITS = 16;

    public static void Write(BinaryWriter argWriter, ReadOnlySpan<short> argLevels, SoundFormat argFormat)
    {
        var (channels, rate) = ((short)argFormat.Channels, argFormat.SampleRate);
        var dataLength = argLevels.Length * sizeof(short);
        argWriter.Write("RIFF"u8);
        // This size leaves out the first 8 bytes: 100 mono samples give 4 + 24 + 208 = 236 in a
        // file of 244.
        argWriter.Write(4 + (8 + FORMAT_LENGTH) + (8 + dataLength));
        argWriter.Write("WAVE"u8);
        argWriter.Write("fmt "u8);
        argWriter.Write(FORMAT_LENGTH);
        argWriter.Write((short)PLAIN_SAMPLES);
        argWriter.Write(channels);
        argWriter.Write(rate);
        argWriter.Write(rate * channels * sizeof(short));
        argWriter.Write((short)(channels * sizeof(short)));
        argWriter.Write(BITS);
        argWriter.Write("data"u8);
        argWriter.Write(dataLength);
        argWriter.Write(MemoryMarshal.AsBytes(argLevels));
    }

    internal static Func<Asset> Read(AssetFile argFile)
    {
        var file = argFile.ReadBytes();
        var header = Chunk(file, "fmt "u8);
        if (header.Length < FORMAT_LENGTH || BitConverter.ToInt16(header) != PLAIN_SAMPLES || BitConverter.ToInt16(header[14..]) != BITS)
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
        // Drops an incomplete last frame: 7 stereo levels make 3 frames, so 6 are kept. The copy
        // is needed because a lambda can't capture a span.
        var samples = levels[..((int)format.Frames * channels)].ToArray();
        return () => new AudioClip(argFile.Name, samples, format);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> argFile, ReadOnlySpan<byte> argTag)
    {
        // Without the RIFF and WAVE tags nothing is left to search, so the loop is skipped and the
        // method throws.
        var rest = argFile.Length >= 12 && argFile.StartsWith("RIFF"u8) && argFile[8..].StartsWith("WAVE"u8) ? argFile[12..] : [];
        // Subtracting 8 from the rest, rather than adding it to the length, can't overflow on a
        // huge length.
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
