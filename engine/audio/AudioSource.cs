namespace Kiln;

/// <summary>
/// Plays one clip at a time. Its position follows the engine's clock rather than the device, so a source counts as
/// playing straight after it is started and ends on time whether or not anything can be heard.
/// </summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private State _state;
    private double _position;
    private double _positionTime;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>What to play. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>The loudness, clamped to 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            CatchUp();
            _voice?.SetVolume(field);
        }
    } = 1f;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
            _voice?.SetPitch(Speed);
        }
    } = 1f;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            if (field != value)
            {
                field = value;
                RenewVoice();
            }
        }
    }

    /// <summary>The playback position in seconds. Set on a stopped source, it is where the next play begins.</summary>
    public float Time
    {
        get
        {
            CatchUp();
            return (float)_position;
        }
        set
        {
            CatchUp();
            _position = Math.Clamp(value, 0f, Clip?.Length ?? 0f);
            RenewVoice();
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _state == State.Playing;
        }
    }

    private float Speed => Math.Max(Pitch, 0f);

    /// <summary>Starts the clip; one that is playing or paused starts over.</summary>
    public void Play()
    {
        CatchUp();
        if (_state != State.Stopped)
        {
            Stop();
        }

        if (Clip.Exists())
        {
            _state = State.Playing;
            RenewVoice();
        }
    }

    public void Pause() => Switch(State.Playing, State.Paused);

    public void Resume() => Switch(State.Paused, State.Playing);

    public void Stop()
    {
        CatchUp();
        _state = State.Stopped;
        _position = 0;
        RenewVoice();
    }

    protected override void OnDisabled() => Stop();

    private void Switch(State argFrom, State argTo)
    {
        CatchUp();
        if (_state == argFrom)
        {
            _state = argTo;
            _voice?.SetPaused(argTo == State.Paused);
        }
    }

    private void RenewVoice()
    {
        _voice?.Stop();
        _voice = null;
        if (_state != State.Stopped)
        {
            _voice = Engine.Host.Sound.Play(new Playback(Clip!, (float)_position, Loop, Volume, Speed));
            _voice?.SetPaused(_state == State.Paused);
        }
    }

    private void CatchUp()
    {
        var elapsed = Clock.Elapsed - _positionTime;
        _positionTime = Clock.Elapsed;
        if (_state != State.Playing)
        {
            return;
        }

        _position += elapsed * Speed;
        if (Loop)
        {
            _position %= Clip!.Length;
        }
        else if (_position >= Clip!.Length)
        {
            // The device runs a little behind the clock, so the voice is left to ring out.
            _voice = null;
            _state = State.Stopped;
            _position = 0;
        }
    }
}
