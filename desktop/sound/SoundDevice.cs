using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>
/// The computer's sound output. SDL mixes and resamples the voices on its own native thread, which no garbage
/// collection can hold up; a feeder thread of ours decodes well ahead of it. Without a device all is silent.
/// </summary>
public sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private static readonly TimeSpan FEEDING_INTERVAL = TimeSpan.FromMilliseconds(100);

    private readonly Thread? _feeder;
    private readonly AutoResetEvent _wake = new(false);
    private readonly ConcurrentQueue<SoundVoice> _newVoices = new();
    private readonly List<SoundVoice> _steeredVoices = [];
    private Task _preparing = Task.CompletedTask;
    private SDL_AudioDeviceID _device;
    private volatile bool _isSuspended;
    private volatile bool _isClosing;

    public SoundDevice()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Open();
        }

        if (_device != 0)
        {
            _feeder = new Thread(Feed) { Name = "Sound feeder", IsBackground = true };
            _feeder.Start();
        }
    }

    public bool IsOpen => _feeder is not null;

    public void Prepare(AudioClip argClip)
    {
        if (IsOpen && !argClip.IsStreamed)
        {
            // One at a time, since each decoder takes a megabyte or two.
            _preparing = _preparing.ContinueWith(_ => argClip.OpenSamples().Dispose(), TaskScheduler.Default);
        }
    }

    public IVoice? Play(Playback argPlayback)
    {
        if (!IsOpen)
        {
            return null;
        }

        var voice = new SoundVoice(_device, argPlayback);
        _steeredVoices.RemoveAll(earlier => earlier.IsOver);
        _steeredVoices.Add(voice);
        _newVoices.Enqueue(voice);
        _wake.Set();
        return voice;
    }

    public void SetSuspended(bool argIsSuspended)
    {
        if (!IsOpen || _isSuspended == argIsSuspended)
        {
            return;
        }

        // A device that is only paused goes on mixing silence, and keeps a core from sleeping.
        _isSuspended = argIsSuspended;
        if (argIsSuspended)
        {
            Close();
        }
        else
        {
            Open();
        }

        _wake.Set();
    }

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _feeder?.Join();
        _wake.Dispose();
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Open()
    {
        _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        _steeredVoices.ForEach(voice => voice.MoveTo(_device));
    }

    private void Close()
    {
        if (_device != 0)
        {
            SDL_CloseAudioDevice(_device);
            _device = 0;
        }
    }

    private void Feed()
    {
        var voices = new List<SoundVoice>();
        var buffer = new float[8192];
        while (!_isClosing)
        {
            _wake.WaitOne(voices.Count == 0 || _isSuspended ? Timeout.InfiniteTimeSpan : FEEDING_INTERVAL);
            while (_newVoices.TryDequeue(out var voice))
            {
                voices.Add(voice);
            }

            // Newest first: it has nothing queued yet, while the others have time in hand.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (_isClosing || !voices[i].TryFeed(buffer))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }
        }

        voices.ForEach(voice => voice.Dispose());
    }
}
