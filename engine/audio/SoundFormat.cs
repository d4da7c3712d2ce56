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
    /// <exception cref="InvalidDataException">The bytes are not a whole Ogg Vorbis file.</exception>
    public static SoundFormat Of(ReadOnlySpan<byte> argFile)
    {
        var first = BodyOfPage(ref argFile, out var frames);
        if (first.Length < IDENTIFICATION_LENGTH || !first.StartsWith("\u0001vorbis"u8))
        {
            throw NotVorbis();
        }

        while (!argFile.IsEmpty)
        {
            BodyOfPage(ref argFile, out frames);
        }

        var format = new SoundFormat(first[11], BinaryPrimitives.ReadInt32LittleEndian(first[12..]), frames);
        return format is { Channels: > 0, SampleRate: > 0, Frames: > 0 } ? format : throw NotVorbis();
    }

    private static ReadOnlySpan<byte> BodyOfPage(scoped ref ReadOnlySpan<byte> argRest, out long argFramesSoFar)
    {
        var header = Take(ref argRest, PAGE_HEADER_LENGTH);
        if (!header.StartsWith("OggS"u8))
        {
            throw NotVorbis();
        }

        argFramesSoFar = BinaryPrimitives.ReadInt64LittleEndian(header[POSITION_OFFSET..]);
        var length = 0;
        foreach (var segment in Take(ref argRest, header[^1]))
        {
            length += segment;
        }

        return Take(ref argRest, length);
    }

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> argRest, int argLength)
    {
        var taken = argRest.Length >= argLength ? argRest[..argLength] : throw NotVorbis();
        argRest = argRest[argLength..];
        return taken;
    }

    private static InvalidDataException NotVorbis() => new("not a whole Ogg Vorbis file");
}
