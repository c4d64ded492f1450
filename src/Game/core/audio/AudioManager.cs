namespace PebbleSort.Core;

/// <summary>
/// The music, the looping ambience and the effects, each gated by the player's switches. It lives on the
/// persistent host, so the music plays on across scene loads.
/// </summary>
public sealed class AudioManager : ComponentSingleton<AudioManager>
{
    private readonly SoundPlayer _bgmSource = new() { Loop = true, PlaysWhenEnabled = true };
    private readonly SoundPlayer _loopSoundSource = new() { Loop = true, PlaysWhenEnabled = true };

    public AudioManagerModel Model { get; } = new();

    /// <summary>The music channel, for the settings and for tests.</summary>
    public SoundPlayer BgmSource => _bgmSource;

    /// <summary>The ambience channel.</summary>
    public SoundPlayer LoopSoundSource => _loopSoundSource;

    /// <summary>Plays an effect on a pooled player that is taken back after <paramref name="duration"/> seconds.</summary>
    public void PlaySoundEffect(Sound? clip, float duration, float volume)
    {
        if (clip is not null && Model.IsSoundOpen)
        {
            SoundPoint.PlayClip(duration, clip, volume);
        }
    }

    public void PlayLoopSound(Sound? clip, float volume)
    {
        if (clip is null || !Model.IsSoundOpen)
        {
            return;
        }

        _loopSoundSource.Clip = clip;
        _loopSoundSource.Volume = volume;
        _loopSoundSource.Play();
    }

    public void StopLoopSound() => _loopSoundSource.Stop();

    /// <summary>Keeps the music that is playing; a new clip replaces it from its start.</summary>
    public void PlayBGM(Sound? clip, float volume)
    {
        var isOpen = Model.IsBgmOpen;
        if (!_bgmSource.IsPlaying && isOpen)
        {
            _bgmSource.Play();
        }

        if (clip is null || clip == _bgmSource.Clip)
        {
            return;
        }

        _bgmSource.Clip = clip;
        _bgmSource.Volume = volume;

        // Switching the player on plays the new clip already.
        var wasEnabled = _bgmSource.Enabled;
        _bgmSource.Enabled = isOpen;
        if (isOpen && wasEnabled)
        {
            _bgmSource.Play();
        }
    }

    public void StopBGM() => _bgmSource.Stop();

    public void ContinueBGM() => _bgmSource.Play();

    public void CloseBGM()
    {
        _bgmSource.Stop();
        _bgmSource.Clip = null;
    }

    protected override void OnEnabled()
    {
        _bgmSource.Enabled = Model.IsBgmOpen;
        _loopSoundSource.Enabled = Model.IsSoundOpen;
        Model.OnBGMSwtich += OnBGMSwitch;
        Model.OnSoundSwtich += OnSoundSwitch;
    }

    protected override void OnDisabled()
    {
        Model.OnBGMSwtich -= OnBGMSwitch;
        Model.OnSoundSwtich -= OnSoundSwitch;
    }

    // Nothing plays while the game is away, as on a phone whose screen went off.
    protected override void OnBackgroundChanged(bool inBackground) => Audio.Mixer?.IsPaused = inBackground;

    protected override void OnDestroyed()
    {
        _bgmSource.Stop();
        _loopSoundSource.Stop();
    }

    private void OnBGMSwitch(bool isOpen) => _bgmSource.Enabled = isOpen;

    private void OnSoundSwitch(bool isOpen) => _loopSoundSource.Enabled = isOpen;
}
