namespace PebbleSort.Engine;

/// <summary>The sounds of the game and the mixer that plays them, for one run.</summary>
public static class Audio
{
    private static readonly PerRun<Mixer?> Mixers = new(Connect);
    private static readonly PerRun<Dictionary<string, Sound?>> Sounds = new(() => []);

    /// <summary>Null on a machine with no sound output, where the game runs on silently.</summary>
    public static Mixer? Mixer => Mixers.Value;

    /// <summary>The sound "audio/{name}.json". A missing or broken one is logged and plays nothing.</summary>
    public static Sound? Sound(string name)
    {
        var sound = FindSound(name);
        if (sound is null && Assets.Read($"audio/{name}.json") is null)
        {
            Log.Error($"There is no sound \"{name}\".");
        }

        return sound;
    }

    /// <summary>Like <see cref="Sound"/>, for a sound that need not exist. Its samples start being made at once.</summary>
    public static Sound? FindSound(string name)
    {
        if (Sounds.Value.TryGetValue(name, out var known))
        {
            return known;
        }

        Sound? sound = null;
        if (Assets.Read($"audio/{name}.json") is { } json)
        {
            try
            {
                sound = new Sound(name, SoundRecipe.Parse(json));
            }
            catch (FormatException error)
            {
                Log.Error($"The sound \"{name}\" cannot be read: {error.Message}");
            }
        }

        // Without an output nothing is heard, so nothing is made.
        if (Mixer is not null)
        {
            sound?.Prepare();
        }

        return Sounds.Value[name] = sound;
    }

    private static Mixer? Connect()
    {
        var runtime = Runtime.Current;
        if (runtime.Host.Audio is not { } output)
        {
            return null;
        }

        var mixer = new Mixer();
        if (!output.Connect(mixer))
        {
            return null;
        }

        runtime.Ended += () => output.Connect(null);
        return mixer;
    }
}
