namespace Foxglove.Tests;

/// <summary>A committed sound file, decoded as the game decodes it. Levels are in dB below full scale.</summary>
internal sealed class Recording
{
    private const float MOMENT_SECONDS = 0.05f;

    private readonly float[] _samples;

    private Recording(string argPath)
    {
        var file = new AssetFile(Path.GetFileName(argPath), File.ReadAllBytes(argPath));
        Name = file.Name;
        Format = SoundFormat.Of(file);

        // The room to spare shows up a decoder that gives more than the file declares.
        var samples = new float[(Format.Frames + Format.SampleRate) * Format.Channels];
        using var reader = new AudioClip(file, Format).OpenSamples();
        int filled = 0, count;
        while ((count = reader.Read(samples.AsSpan(filled))) > 0)
        {
            filled += count;
        }

        _samples = samples[..filled];
    }

    public string Name { get; }

    public SoundFormat Format { get; }

    public int Frames => _samples.Length / Format.Channels;

    public float Peak => _samples.Max(MathF.Abs);

    public double Level => LevelBetween(0, Format.Seconds);

    /// <summary>The level of the loudest twentieth of a second.</summary>
    public double LoudestMoment => Enumerable.Range(0, (int)((Format.Seconds - MOMENT_SECONDS) * 200) + 1)
        .Max(step => LevelBetween(step / 200f, (step / 200f) + MOMENT_SECONDS));

    public static Recording[] AllIn(string argFolder) =>
        [.. Directory.GetFiles(Path.Combine(Repository.Root, "content", "audio", argFolder), "*.ogg").AsParallel().Select(path => new Recording(path))];

    /// <summary>A time before the start counts back from the end, as a loop is heard.</summary>
    public double LevelBetween(float argFrom, float argTo)
    {
        var (first, last) = (IndexAt(argFrom), IndexAt(argTo));
        var energy = 1e-12;
        for (var index = first; index < last; index++)
        {
            energy += Sample(index) * Sample(index);
        }

        return 10 * Math.Log10(energy / (last - first));
    }

    /// <summary>How far the wave moves on entering a frame. Frame 0 is entered from the last.</summary>
    public float StepInto(int argFrame) =>
        Enumerable.Range(argFrame * Format.Channels, Format.Channels).Max(index => MathF.Abs(Sample(index) - Sample(index - Format.Channels)));

    public override string ToString() => Name;

    private int IndexAt(float argSeconds) => (int)(argSeconds * Format.SampleRate) * Format.Channels;

    private float Sample(int argIndex) => _samples[(argIndex + _samples.Length) % _samples.Length];
}
