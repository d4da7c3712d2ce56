using System.Buffers.Binary;

namespace Kiln;

/// <summary>The shape of a clip's samples. A frame is one sample of every channel.</summary>
public readonly record struct SoundFormat(int Channels, int SampleRate, long Frames)
{
    private const int PAGE_HEADER_LENGTH = 27;
    private const int POSITION_OFFSET = 6;
    private const int IDENTIFICATION_LENGTH = 16;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>
    /// Reads the format of an Ogg Vorbis file from its first packet and its last page, which costs microseconds
    /// where setting up a decoder costs milliseconds.
    /// </summary>
    /// <exception cref="InvalidDataException">It is not a whole Ogg Vorbis file.</exception>
    public static SoundFormat Of(AssetFile argFile)
    {
        using var file = argFile.Open();
        var (pageEnd, frames) = ReadPageHeader(file);
        Span<byte> first = stackalloc byte[IDENTIFICATION_LENGTH];
        if (!Take(file, first).StartsWith("\u0001vorbis"u8))
        {
            throw NotVorbis();
        }

        for (var length = file.Length; pageEnd != length;)
        {
            file.Position = pageEnd;
            (pageEnd, frames) = ReadPageHeader(file);
        }

        var format = new SoundFormat(first[11], BinaryPrimitives.ReadInt32LittleEndian(first[12..]), frames);
        return format is { Channels: > 0, SampleRate: > 0, Frames: > 0 } ? format : throw NotVorbis();
    }

    private static (long End, long FramesSoFar) ReadPageHeader(Stream argFile)
    {
        var header = Take(argFile, stackalloc byte[PAGE_HEADER_LENGTH]);
        if (!header.StartsWith("OggS"u8))
        {
            throw NotVorbis();
        }

        var length = 0;
        foreach (var segment in Take(argFile, stackalloc byte[header[^1]]))
        {
            length += segment;
        }

        return (argFile.Position + length, BinaryPrimitives.ReadInt64LittleEndian(header[POSITION_OFFSET..]));
    }

    private static Span<byte> Take(Stream argFile, Span<byte> argBuffer) =>
        argFile.ReadAtLeast(argBuffer, argBuffer.Length, throwOnEndOfStream: false) == argBuffer.Length ? argBuffer : throw NotVorbis();

    private static InvalidDataException NotVorbis() => new("not a whole Ogg Vorbis file");
}
