using NVorbis;

namespace Kiln;

/// <summary>
/// A piece of sound. A short Ogg Vorbis clip is decoded once and kept; a long one stays compressed and is streamed
/// each time it plays. Nothing is decoded on the main thread, nor at all without a sound device.
/// </summary>
public sealed class AudioClip : Asset
{
    public const string EXTENSION = ".ogg";

    private const float LONGEST_KEPT_SECONDS = 8f;

    private readonly byte[] _encoded;
    private readonly Lazy<float[]> _samples;

    public AudioClip(string argName, byte[] argEncoded, SoundFormat argFormat)
    {
        Name = argName;
        Format = argFormat;
        _encoded = argEncoded;
        _samples = new Lazy<float[]>(DecodeAll);
    }

    internal AudioClip(string argName, float[] argSamples, SoundFormat argFormat)
    {
        Name = argName;
        Format = argFormat;
        _encoded = [];
        _samples = new Lazy<float[]>(argSamples);
    }

    public SoundFormat Format { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => Format.Seconds;

    public bool IsStreamed => _encoded.Length > 0 && Length > LONGEST_KEPT_SECONDS;

    /// <summary>Whether <see cref="LoadData"/> has been called, so that the samples are decoded or on their way.</summary>
    public bool IsDataRequested { get; private set; }

    /// <summary>Has the samples decoded ahead of the first play.</summary>
    public void LoadData()
    {
        if (!IsDataRequested)
        {
            IsDataRequested = true;
            Engine.Host.Sound.Prepare(this);
        }
    }

    /// <summary>Starts a reading of the samples from the beginning. Any thread may call this; it can take a while.</summary>
    public ISampleReader OpenSamples() => IsStreamed ? new StreamedSamples(_encoded) : new KeptSamples(_samples.Value);

    internal static Func<Asset> Read(AssetFile argFile)
    {
        var encoded = argFile.ReadBytes();
        var format = SoundFormat.Of(encoded);
        return () => new AudioClip(argFile.Name, encoded, format);
    }

    private float[] DecodeAll()
    {
        using var reader = new StreamedSamples(_encoded);
        var samples = new float[Format.Frames * Format.Channels];
        int filled = 0, count;
        while (filled < samples.Length && (count = reader.Read(samples.AsSpan(filled))) > 0)
        {
            filled += count;
        }

        return samples;
    }

    private sealed class KeptSamples(float[] argSamples) : ISampleReader
    {
        private int _position;

        public int Read(Span<float> argBuffer)
        {
            var count = Math.Min(argBuffer.Length, argSamples.Length - _position);
            argSamples.AsSpan(_position, count).CopyTo(argBuffer);
            _position += count;
            return count;
        }

        public void Dispose()
        {
        }
    }

    // There is no seeking here on purpose: the decoder can hang or give wrong samples when it seeks.
    private sealed class StreamedSamples(byte[] argEncoded) : ISampleReader
    {
        private readonly VorbisReader _decoder = new(new MemoryStream(argEncoded), closeOnDispose: true);

        public int Read(Span<float> argBuffer) => _decoder.ReadSamples(argBuffer);

        public void Dispose() => _decoder.Dispose();
    }
}
