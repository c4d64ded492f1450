namespace PebbleSort.Engine;

/// <summary>Where the mixed sound goes: a sound card, a file, or a test that listens.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Starts asking the mixer for samples, from the output's own thread, at <see cref="Mixer.SampleRate"/> in
    /// stereo; null stops asking. The mixer is handed over when a run first plays and taken back when it ends.
    /// </summary>
    /// <returns>False when nothing can be heard after all, as when the sound card could not be opened.</returns>
    bool Connect(Mixer? mixer);
}
