namespace PebbleSort.Engine;

/// <summary>
/// A sound as a text: instruments made of waves, envelopes and filters, and the notes that they play, either one
/// by one or as a score. <see cref="Synth"/> turns it into samples. Times are in beats when there is a tempo,
/// in seconds otherwise; the envelope, bends, filter glides and effects always count in seconds.
/// </summary>
public sealed class SoundRecipe
{
    /// <summary>Beats a minute; 0 counts note times in seconds.</summary>
    public float Tempo;

    /// <summary>The length of a loop; 0 for a sound that plays once. Whatever rings past the end comes round again.</summary>
    public float Loop;

    /// <summary>Loudness in dBFS: the RMS of the loudest 0.3 s, or of the whole loop. The peak stays below -1 dBFS.</summary>
    public float Level = -18;

    public Dictionary<string, Instrument> Instruments = [];
    public List<Note> Notes = [];
    public List<Track> Tracks = [];
    public Echo? Echo;
    public Reverb? Reverb;

    /// <exception cref="FormatException">The text is no recipe; the message says why.</exception>
    public static SoundRecipe Parse(ReadOnlySpan<byte> json)
    {
        SoundRecipe recipe;
        try
        {
            recipe = ContentJson.Read<SoundRecipe>(json);
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new FormatException(error.Message, error);
        }

        recipe.Check();
        return recipe;
    }

    internal float Seconds(float time) => Tempo > 0 ? time * 60 / Tempo : time;

    private void Check()
    {
        if (Notes.Count == 0 && Tracks.Count == 0)
        {
            throw new FormatException("It plays no note.");
        }

        if (Tempo < 0 || Loop < 0)
        {
            throw new FormatException("Tempo and Loop cannot be negative.");
        }

        foreach (var play in Notes.Select(note => note.Play).Concat(Tracks.Select(track => track.Play)))
        {
            if (!Instruments.ContainsKey(play))
            {
                throw new FormatException($"There is no instrument \"{play}\".");
            }
        }

        foreach (var (name, instrument) in Instruments)
        {
            if (instrument.Waves.Count == 0 || instrument.Envelope.Length != 4)
            {
                throw new FormatException($"The instrument \"{name}\" needs waves and an envelope of four numbers.");
            }
        }

        _ = Pitch.Of(Notes.Select(note => note.Pitch));
        Tracks.ForEach(track => _ = track.Events());
    }
}

public enum WaveShape
{
    Sine,
    Triangle,

    /// <summary>Band-limited, so it buzzes without aliasing; soften it with a filter.</summary>
    Saw,
    Noise,
}

public sealed class Instrument
{
    public List<Wave> Waves = [];

    /// <summary>Attack, decay and release in seconds, and the sustain level between 0 and 1.</summary>
    public float[] Envelope = [0.01f, 0.2f, 0.6f, 0.2f];

    public Filter? Filter;

    /// <summary>Points of (seconds from the note's start, semitones): the pitch moves in straight lines between them.</summary>
    public List<float[]> Bend = [];

    public Vibrato? Vibrato;

    /// <summary>A regular swell of the loudness, as in a purr or a croak.</summary>
    public Tremolo? Tremolo;

    public float Gain = 1;
    public float Pan;
}

public sealed class Wave
{
    public WaveShape Shape;

    /// <summary>The wave's frequency as a multiple of the note's.</summary>
    public float Ratio = 1;

    public float Cents;
    public float Gain = 1;

    /// <summary>Seconds in which the wave falls by 60 dB, as a bell's partials do; 0 for none.</summary>
    public float Decay;

    public Fm? Fm;
}

/// <summary>A sine that bends the wave's phase: bells, plucks and woody tones.</summary>
public sealed class Fm
{
    public float Ratio = 1;
    public float Index = 1;

    /// <summary>Seconds in which the index falls by 60 dB; 0 keeps it.</summary>
    public float Decay;
}

public enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}

public sealed class Filter
{
    public FilterKind Kind;

    /// <summary>Hz, or a multiple of the note's frequency when <see cref="Relative"/>.</summary>
    public float Cutoff = 2000;

    public float Q = 0.7f;

    /// <summary>Where the cutoff glides to over <see cref="Time"/> seconds; 0 keeps it still.</summary>
    public float To;

    public float Time = 0.2f;
    public bool Relative;
}

public sealed class Vibrato
{
    public float Rate = 5;
    public float Cents = 15;

    /// <summary>Seconds before it has fully come in.</summary>
    public float Delay;
}

public sealed class Tremolo
{
    public float Rate = 20;
    public float Depth = 0.5f;
}

public sealed class Note
{
    public float At;
    public string Play = "";
    public string Pitch = "C4";
    public float Length = 0.25f;
    public float Gain = 1;
    public float Pan;
}

/// <summary>
/// A line of notes written as "C5/1 E5/0.5 -/0.5 C4+E4+G4/2*0.7": pitches joined by "+" for a chord, "-" for a
/// rest, the length after "/" and an optional loudness after "*". A "|" between bars is only for the eye.
/// </summary>
public sealed class Track
{
    public string Play = "";
    public string Score = "";
    public float Start;
    public float Gain = 1;
    public float Pan;

    /// <summary>How much of each step a note holds before it is released.</summary>
    public float Legato = 0.9f;

    public int Transpose;

    /// <summary>The track's notes: (start, frequency, length, loudness), in the recipe's time unit.</summary>
    internal List<(float At, float Frequency, float Length, float Gain)> Events()
    {
        var events = new List<(float, float, float, float)>();
        var at = Start;
        foreach (var token in Score.Split((char[])[' ', '\n', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, rest) = token.IndexOf('/') is var slash and > 0
                ? (token[..slash], token[(slash + 1)..])
                : throw new FormatException($"\"{token}\" needs a length after \"/\".");
            var (length, gain) = rest.Split('*') switch
            {
                [var l] => (Number(l, token), 1f),
                [var l, var g] => (Number(l, token), Number(g, token)),
                _ => throw new FormatException($"\"{token}\" is not a note."),
            };
            if (pitches != "-")
            {
                foreach (var pitch in pitches.Split('+'))
                {
                    events.Add((at, Pitch.Frequency(pitch) * MathF.Pow(2, Transpose / 12f), length * Legato, gain));
                }
            }

            at += length;
        }

        return events;
    }

    private static float Number(string text, string token) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) && value >= 0
            ? value
            : throw new FormatException($"\"{token}\" has no length or loudness that can be read.");
}

/// <summary>Repeats that fall away, bouncing between left and right.</summary>
public sealed class Echo
{
    public float Time = 0.25f;
    public float Feedback = 0.3f;
    public float Mix = 0.2f;
}

/// <summary>The ring of a room: from a small wooden one (0) to a hall (1).</summary>
public sealed class Reverb
{
    public float Size = 0.5f;

    /// <summary>How much the room dulls the highs.</summary>
    public float Damping = 0.4f;

    public float Mix = 0.15f;
}
