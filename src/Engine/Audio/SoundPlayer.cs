namespace PebbleSort.Engine;

/// <summary>
/// Plays one sound at a time, once or looping, at a volume: a music or ambience channel, or a pooled effect.
/// Use it on the main thread. With no sound output it keeps its state all the same, and is silent.
/// </summary>
public sealed class SoundPlayer
{
    private Voice? _voice;
    private double _startedAt;

    public Sound? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the player is switched on.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Off stops the player and keeps it silent; <see cref="Play"/> then does nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (!value)
            {
                Stop();
            }
            else if (PlaysWhenEnabled)
            {
                Play();
            }
        }
    } = true;

    /// <summary>From <see cref="Play"/> until a stop, or until a clip that does not loop has played through.</summary>
    public bool IsPlaying => _voice is { IsStopped: false } voice
        && (Loop || Clock.RealTime - _startedAt < Length(voice.Sound));

    /// <summary>Plays the clip from its start, in place of whatever this player was playing.</summary>
    public void Play()
    {
        Stop();
        if (!Enabled || Clip is null)
        {
            return;
        }

        _voice = new Voice(Clip, Volume, Loop);
        _startedAt = Clock.RealTime;
        Audio.Mixer?.Play(_voice);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    // Until its samples are made, a clip counts as long as it may be.
    private static double Length(Sound sound) =>
        sound.Samples is { } samples ? samples.Length / 2.0 / Mixer.SampleRate : double.PositiveInfinity;
}
