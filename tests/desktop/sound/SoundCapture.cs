using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quibbleworth.Tests;

/// <summary>The real sound device, with SDL writing its output, 16-bit stereo, to a file in place of the speakers.</summary>
internal sealed class SoundCapture : IDisposable
{
    private const int SAMPLE_RATE = 44100;
    private const float SILENCE = 0.02f;

    private readonly TemporaryFolder _folder = new();

    public SoundCapture(string argDriver = "disk")
    {
        SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", argDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority("SDL_AUDIO_DISK_OUTPUT_FILE", _folder["played.raw"], SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority("SDL_LOGGING", "*=quiet", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Device = new SoundDevice();
    }

    public SoundDevice Device { get; }

    public static float SecondsOf(float[] argSamples) => (float)argSamples.Length / SAMPLE_RATE;

    /// <summary>The height of a sine wave with as much power as the samples have.</summary>
    public static float AmplitudeOf(float[] argSamples) => MathF.Sqrt(2 * argSamples.Average(sample => sample * sample));

    public static float FrequencyOf(float[] argSamples) =>
        argSamples.Zip(argSamples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / SecondsOf(argSamples);

    public static float[] Part(float[] argSamples, float argFrom, float argTo) => argSamples[(int)(argFrom * SAMPLE_RATE)..(int)(argTo * SAMPLE_RATE)];

    /// <summary>Waits until this much has been played from the first sound on, and gives the left channel of it.</summary>
    public float[] Listen(float argSeconds)
    {
        float[] heard = [];
        for (var tries = 0; SecondsOf(heard) < argSeconds; tries++)
        {
            Assert.True(tries < 600, "Nothing was played.");
            Thread.Sleep(50);
            heard = [.. Played().SkipWhile(IsSilent)];
        }

        return heard;
    }

    /// <summary>Like <see cref="Listen"/>, less the silence at the end.</summary>
    public float[] ListenToSound(float argSeconds)
    {
        var heard = Listen(argSeconds);
        return heard[..(Array.FindLastIndex(heard, sample => !IsSilent(sample)) + 1)];
    }

    public void Dispose()
    {
        Device.Dispose();
        SDL_ResetHints();
        _folder.Dispose();
    }

    private static bool IsSilent(float argSample) => MathF.Abs(argSample) < SILENCE;

    private IEnumerable<float> Played() =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(_folder["played.raw"]).AsSpan()).ToArray()
            .Where((_, index) => index % 2 == 0)
            .Select(sample => sample / 32768f);
}
