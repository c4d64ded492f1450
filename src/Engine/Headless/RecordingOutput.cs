namespace PebbleSort.Engine;

/// <summary>A sound output that a test drives: each <see cref="Listen"/> takes the mixer's next samples.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    public Mixer? Mixer { get; private set; }

    public bool Connect(Mixer? mixer)
    {
        Mixer = mixer;
        return true;
    }

    /// <summary>The next stretch of interleaved stereo samples, or silence while no mixer is connected.</summary>
    public float[] Listen(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer?.Read(samples);
        return samples;
    }
}
