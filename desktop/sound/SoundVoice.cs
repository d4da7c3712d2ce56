/*
 * Keeps an SDL audio stream about two seconds ahead of what is heard. The constructor binds the
 * stream to the device; TryFeed, called repeatedly, decodes through FeedOnce and Put until enough
 * is queued, and returns false when nothing is left. A null _stream marks the voice as over, and
 * the pointer is checked under _lock because Stop may free it between two feeds. The reader and
 * the skip count belong to the feeding side alone.
 */
using SDL;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>One playing clip as an SDL stream. The main thread steers it; the feeder thread fills it and disposes it.</summary>
internal sealed unsafe class SoundVoice : IVoice, IDisposable
{
    private const float SLOWEST_PITCH = 0.01f;
    private const float FASTEST_PITCH = 100f;
    private const int SECONDS_AHEAD = 2;

    private readonly Lock _lock = new();
    private readonly Playback _playback;
    private readonly int _samplesAhead;
    private SDL_AudioDeviceID _device;
    private SDL_AudioStream* _stream;
    private ISampleReader? _reader;
    private long _samplesToSkip;
    private bool _isFed;
    private bool _isPaused;

    public SoundVoice(SDL_AudioDeviceID argDevice, Playback argPlayback)
    {
        (_device, _playback) = (argDevice, argPlayback);
        var (channels, sampleRate, _) = argPlayback.Clip.Format;
        // Counts single floats over all channels: 48,000 Hz stereo gives 2 * 48,000 * 2 = 192,000.
        _samplesAhead = SECONDS_AHEAD * sampleRate * channels;
        // Cut to whole frames before multiplying by the channels, so that a skip can't end between
        // left and right.
        _samplesToSkip = (long)(argPlayback.StartSeconds * sampleRate) * channels;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(argPlayback.Volume);
        SetPitch(argPlayback.Pitch);
        SetPaused(false);
    }

    public bool IsOver => QueuedSamples() is null;

    /// <summary>Carries on from where it was, on a device that has been opened in place of its own.</summary>
    public void MoveTo(SDL_AudioDeviceID argDevice)
    {
        _device = argDevice;
        SetPaused(_isPaused);
    }

    public void SetVolume(float argVolume)
    {
        lock (_lock)
        {
            if (_stream is not null)
            {
                SDL_SetAudioStreamGain(_stream, argVolume);
            }
        }
    }

    public void SetPitch(float argPitch)
    {
        lock (_lock)
        {
            if (_stream is not null)
            {
                SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(argPitch, SLOWEST_PITCH, FASTEST_PITCH));
            }
        }
    }

    public void SetPaused(bool argIsPaused)
    {
        _isPaused = argIsPaused;
        lock (_lock)
        {
            if (_stream is null)
            {
                return;
            }

            if (argIsPaused)
            {
                SDL_UnbindAudioStream(_stream);
            }
            else if (SDL_GetAudioStreamDevice(_stream) == 0)
            {
                // Reached only when unbound, as after a pause or once the old device was closed;
                // the queued samples are still there.
                SDL_BindAudioStream(_device, _stream);
            }
        }
    }

    public void Stop()
    {
        lock (_lock)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }

    /// <summary>Tops the stream up. False once the voice has nothing more to play.</summary>
    public bool TryFeed(float[] argBuffer)
    {
        try
        {
            while (!_isFed && QueuedSamples() is { } queued && queued < _samplesAhead)
            {
                FeedOnce(argBuffer);
            }

            // Null compares as false, so a stopped voice ends here too; a fed one stays until its
            // queue has drained.
            return QueuedSamples() > 0;
        }
        catch (Exception exception)
        {
            // Whatever a damaged file makes the decoder throw must not end the thread that feeds the other voices.
            Engine.Post(() => Log.Error($"Cannot play {_playback.Clip.Name}: {exception.Message}"));
            return false;
        }
    }

    public void Dispose()
    {
        Stop();
        // Not done in Stop, since the feeder may be reading when another thread stops the voice.
        _reader?.Dispose();
    }

    private int? QueuedSamples()
    {
        lock (_lock)
        {
            return _stream is null ? null : SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        }
    }

    private void FeedOnce(float[] argBuffer)
    {
        var isAtStart = _reader is null;
        _reader ??= _playback.Clip.OpenSamples();
        var count = _reader.Read(argBuffer);
        if (count == 0)
        {
            _reader.Dispose();
            _reader = null;
            // An end met on a reader's very first read means an empty clip, which must count as
            // fed even when looping, or TryFeed would reopen it for ever.
            _isFed = !_playback.Loop || isAtStart;
        }

        // With 20,000 to skip and reads of 8,192, two reads are dropped whole and the third loses
        // its first 3,616.
        var skipped = (int)Math.Min(_samplesToSkip, count);
        _samplesToSkip -= skipped;
        Put(argBuffer.AsSpan(skipped..count));
    }

    private void Put(ReadOnlySpan<float> argSamples)
    {
        lock (_lock)
        {
            if (_stream is null)
            {
                return;
            }

            fixed (float* first = argSamples)
            {
                SDL_PutAudioStreamData(_stream, (nint)first, argSamples.Length * sizeof(float));
            }

            if (_isFed)
            {
                // Releases the tail that the resampler holds back while it expects more input.
                SDL_FlushAudioStream(_stream);
            }
        }
    }
}
