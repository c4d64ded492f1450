using PebbleSort.Core;

/// <summary>
/// A pooled one-shot player. It lies outside the game's namespaces because its pool is named by its full type
/// name, and that name is "SoundPoint".
/// </summary>
public sealed class SoundPoint : PoolAbstractObject<SoundPoint>
{
    private readonly SoundPlayer _source = new();

    /// <summary>How many players the pool makes at once: enough for a burst of effects.</summary>
    public const int InitialCapacity = 8;

    public SoundPlayer Source => _source;

    /// <summary>Plays a clip once; the player goes back to its pool after <paramref name="duration"/> seconds, cutting what is left.</summary>
    public static void PlayClip(float duration, Sound clip, float volume)
    {
        if (Create(duration) is { } point)
        {
            point._source.Clip = clip;
            point._source.Volume = volume;
            point._source.Play();
        }
    }

    public static ObjectPoolInfo PoolInfo() => new(PoolID, () => new SoundPoint().OnNode(nameof(SoundPoint)), InitialCapacity);

    protected override void OnDisabled() => _source.Stop();
}
