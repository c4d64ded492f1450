namespace PebbleSort.Engine;

/// <summary>
/// A sound of the game: its recipe, read at once, and its samples, made in the background ahead of need.
/// The mixer waits for samples that are not there yet.
/// </summary>
public sealed class Sound
{
    private readonly SoundRecipe? _recipe;
    private volatile float[]? _samples;
    private int _started;

    public Sound(string name, SoundRecipe recipe)
    {
        Name = name;
        _recipe = recipe;
        IsLoop = recipe.Loop > 0;
    }

    private Sound(string name, float[] samples, bool isLoop)
    {
        (Name, _samples, IsLoop, _started) = (name, samples, isLoop, 1);
    }

    public string Name { get; }

    /// <summary>Made to loop: its end runs on into its start.</summary>
    public bool IsLoop { get; }

    /// <summary>Interleaved left and right, once they are made.</summary>
    public float[]? Samples => _samples;

    public bool IsReady => _samples is not null;

    /// <summary>A sound of samples that are already made, as a test has them.</summary>
    public static Sound FromSamples(string name, float[] stereo, bool isLoop = false) => new(name, stereo, isLoop);

    /// <summary>Starts making the samples in the background, once.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            Background.Run(() => _samples = Synth.Render(_recipe!)).Forget();
        }
    }

    /// <summary>Makes the samples now, on this thread, unless they are made already.</summary>
    public float[] Render() => _samples ??= Synth.Render(_recipe!);

    public override string ToString() => Name;
}
