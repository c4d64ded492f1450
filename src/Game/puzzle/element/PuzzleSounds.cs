namespace PebbleSort.Puzzle;

/// <summary>The level's sound effects, played when the sound catalogue is there (it lives on the persistent host).</summary>
internal static class PuzzleSounds
{
    public static void Play(AudioClipEnum type, float duration = AudioClipHelper.EffectSeconds, float volume = 1)
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlaySound(type, duration, volume);
        }
    }

    public static void Animal(ShapeID id)
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayAnimal((int)id, 1.25f, 1);
        }
    }
}
