using NVorbis;

namespace Kiln;

/// <summary>
/// A piece of sound. A short clip is kept whole: baked ones come as plain samples, and a short Ogg Vorbis file is decoded
/// once. A longer one is streamed from its file each time it plays. Nothing is decoded on the main thread, nor at all
/// without a sound device.
/// </summary>
public sealed class AudioClip : Asset
{
    public const string EXTENSION = ".ogg";

    /// <summary>The longest clip that is kept in memory whole; one that is longer is streamed from its file.</summary>
    public const float LONGEST_KEPT_SECONDS = 2f;
    private const float FULL_SCALE = 32768;

    private readonly AssetFile? _file;
    private readonly Lazy<short[]> _levels;

    /// <param name="argFile">An Ogg Vorbis file.</param>
    public AudioClip(AssetFile argFile, SoundFormat argFormat)
    {
        (Name, Format, _file) = (argFile.Name, argFormat, argFile);
        _levels = new Lazy<short[]>(DecodeAll);
    }

    /// <summary>A clip of samples that are already decoded, as signed 16-bit levels.</summary>
    public AudioClip(string argName, short[] argLevels, SoundFormat argFormat)
    {
        (Name, Format) = (argName, argFormat);
        _levels = new Lazy<short[]>(argLevels);
    }

    public SoundFormat Format { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => Format.Seconds;

    public bool IsStreamed => _file is not null && Length > LONGEST_KEPT_SECONDS;

    /// <summary>Every sample, as signed 16-bit levels. Those of an Ogg Vorbis file are decoded when first asked for.</summary>
    public ReadOnlySpan<short> Levels => _levels.Value;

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
    public ISampleReader OpenSamples() => IsStreamed ? new StreamedSamples(_file!) : new KeptSamples(_levels.Value);

    internal static Func<Asset> Read(AssetFile argFile)
    {
        var format = SoundFormat.Of(argFile);
        return () => new AudioClip(argFile, format);
    }

    private short[] DecodeAll()
    {
        using var reader = new StreamedSamples(_file!);
        var levels = new short[Format.Frames * Format.Channels];
        Span<float> samples = stackalloc float[2048];
        int filled = 0, count;
        while (filled < levels.Length && (count = reader.Read(samples[..Math.Min(samples.Length, levels.Length - filled)])) > 0)
        {
            foreach (var sample in samples[..count])
            {
                levels[filled++] = (short)Math.Clamp(MathF.Round(sample * FULL_SCALE), short.MinValue, short.MaxValue);
            }
        }

        return levels;
    }

    private sealed class KeptSamples(short[] argLevels) : ISampleReader
    {
        private int _position;

        public int Read(Span<float> argBuffer)
        {
            var count = Math.Min(argBuffer.Length, argLevels.Length - _position);
            foreach (ref var sample in argBuffer[..count])
            {
                sample = argLevels[_position++] / FULL_SCALE;
            }

            return count;
        }

        public void Dispose()
        {
        }
    }

    // There is no seeking here on purpose: the decoder can hang or give wrong samples when it seeks.
    private sealed class StreamedSamples(AssetFile argFile) : ISampleReader
    {
        private readonly VorbisReader _decoder = OpenDecoder(argFile.Open());

        public int Read(Span<float> argBuffer) => _decoder.ReadSamples(argBuffer);

        public void Dispose() => _decoder.Dispose();

        private static VorbisReader OpenDecoder(Stream argFile)
        {
            try
            {
                return new VorbisReader(argFile, closeOnDispose: true);
            }
            catch
            {
                argFile.Dispose();
                throw;
            }
        }
    }
}
