namespace PebbleSort.UIKit;

/// <summary>Plays a sound a moment after a particle or animation event asks for it, so that it lands with the burst.</summary>
public sealed class ParticlePlayAudio : Component
{
    private const float ClipSeconds = 2.5f;

    private Sound? _clip;
    private float _delay;

    public Sound? Clip { get => _clip; init => _clip = value; }
    public float DelaySeconds { get => _delay; init => _delay = value; }

    public void Play() => JobUtils.Delay(this, _delay, () =>
    {
        if (_clip is not null)
        {
            AudioManager.Instance.PlaySoundEffect(_clip, ClipSeconds, 1);
        }
    });
}
