/*
 * Renders a recipe in one run through Render: notes and tracks become events timed in frames,
 * PlayAll mixes them into one buffer, echo and then reverb are added, and the result is folded
 * into a loop or trimmed, then scaled to its level. The buffer is sized at the start for releases,
 * echoes and reverb, so later steps need not grow it. Oscillator, filter and noise state is made
 * afresh for each note, which lets notes be played on several threads. Envelopes are indexed
 * without a check here, relying on the four numbers that SoundRecipe.Parse insists on.
 */
namespace PebbleSort.Engine;

/// <summary>
/// Turns a <see cref="SoundRecipe"/> into stereo samples at <see cref="Mixer.SampleRate"/>, interleaved left and
/// right. The same recipe always gives the same samples. It is slow enough to run off the main thread.
/// </summary>
public static class Synth
{
    /// <summary>The ceiling of every sound: -1 dBFS, with a little room for rounding.</summary>
    public const float Ceiling = 0.88f;

    private const int Rate = Mixer.SampleRate;

    // ln(1000): a time given as "falls by 60 dB" over this is an exponential time constant.
    private const float Sixty = 6.9078f;

    public static float[] Render(SoundRecipe recipe)
    {
        var events = Events(recipe);
        var tail = Tail(recipe);
        var loop = (int)MathF.Round(recipe.Seconds(recipe.Loop) * Rate);
        // The note that rings longest decides, which need not be the last to start. A score of
        // rests alone leaves no events, and Max would throw on an empty list.
        var end = events.Count == 0 ? 0 : events.Max(e => e.Start + e.Held + (int)(e.Instrument.Envelope[3] * Rate) + 1);
        var frames = Math.Max(loop, end) + tail;
        var mix = new float[frames * 2];

        PlayAll(events, mix);

        if (recipe.Echo is { } echo)
        {
            ApplyEcho(echo, mix);
        }

        if (recipe.Reverb is { } reverb)
        {
            ApplyReverb(reverb, mix);
        }

        // Folding follows the effects so that their tails wrap round too, and comes before
        // Normalise because the overlaid tails change both loudness and peak.
        var samples = loop > 0 ? Fold(mix, loop) : Trim(mix);
        Normalise(samples, recipe.Level, isLoop: loop > 0);
        return samples;
    }

    /// <summary>The loudness measure that <see cref="SoundRecipe.Level"/> sets, in dBFS.</summary>
    public static float Loudness(ReadOnlySpan<float> stereo, bool isLoop)
    {
        // A gentle high-pass first, since deep tones sound softer than their power says.
        var weighted = new float[stereo.Length / 2];
        var (previousIn, previousOut) = (0f, 0f);
        // Puts the corner of a one-pole high-pass at 120 Hz; a constant offset dies away in it and
        // adds no lasting loudness.
        var pole = MathF.Exp(-2 * MathF.PI * 120 / Rate);
        for (var i = 0; i < weighted.Length; i++)
        {
            var x = (stereo[2 * i] + stereo[2 * i + 1]) * 0.5f;
            previousOut = pole * (previousOut + x - previousIn);
            (previousIn, weighted[i]) = (x, previousOut);
        }

        // A sound shorter than 0.3 s is measured as one window of its own length, so the loop
        // below still runs once.
        var window = isLoop ? weighted.Length : Math.Min(weighted.Length, (int)(0.3f * Rate));
        var hop = Math.Max(1, Rate / 50);
        var loudest = 0.0;
        for (var start = 0; start + window <= weighted.Length; start += hop)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
            {
                sum += weighted[i] * weighted[i];
            }

            loudest = Math.Max(loudest, sum / Math.Max(1, window));
            if (isLoop)
            {
                break;
            }
        }

        // The value is a mean of squares, hence the factor 10: a mean of 0.01 gives -20 dBFS.
        // Silence has no logarithm and is answered apart.
        return loudest <= 0 ? float.NegativeInfinity : 10 * MathF.Log10((float)loudest);
    }

    private static List<Event> Events(SoundRecipe recipe)
    {
        var events = new List<Event>();
        foreach (var note in recipe.Notes)
        {
            Add(recipe.Instruments[note.Play], note.At, Pitch.Frequency(note.Pitch), note.Length, note.Gain, note.Pan);
        }

        foreach (var track in recipe.Tracks)
        {
            foreach (var (at, frequency, length, gain) in track.Events())
            {
                Add(recipe.Instruments[track.Play], at, frequency, length, gain * track.Gain, track.Pan);
            }
        }

        return events;

        // Converts times to frames: at a tempo of 120, half a beat is 0.25 s, a quarter of Rate. A
        // note holds for at least one frame, so that Play has a level to release from.
        void Add(Instrument instrument, float at, float frequency, float length, float gain, float pan) => events.Add(new Event(
            instrument, (int)MathF.Round(recipe.Seconds(at) * Rate), Math.Max(1, (int)(recipe.Seconds(length) * Rate)), frequency,
            gain * instrument.Gain, Math.Clamp(pan + instrument.Pan, -1, 1)));
    }

    // Notes are played in stretches of a second side by side, each into its own buffer, which is then added in;
    // a song of a few hundred notes is made in a fraction of the time.
    private static void PlayAll(List<Event> events, float[] mix)
    {
        const int Stretch = Rate;
        var frames = mix.Length / 2;
        // Each part gets room for the longest note, since a note may start on the last frame of
        // its stretch and ring into the ones after it.
        var longest = events.Count == 0 ? 0 : events.Max(e => e.Held + (int)(e.Instrument.Envelope[3] * Rate) + 1);
        var stretches = events.Index().GroupBy(pair => pair.Item.Start / Stretch).ToList();
        var parts = new float[stretches.Count][];
        Parallel.For(0, stretches.Count, i =>
        {
            var from = stretches[i].Key * Stretch;
            var part = parts[i] = new float[2 * Math.Min(Stretch + longest, frames - from)];
            foreach (var (index, note) in stretches[i])
            {
                // The seed comes from the note's place in the whole list, not from its thread, so
                // noise repeats exactly from run to run. The + 1 keeps note 0 from a seed of 0, at
                // which the noise generator would stick.
                Play(note with { Start = note.Start - from }, part, seed: (uint)index * 2654435761u + 1);
            }
        });

        // Parts overlap, so they are added on one thread once all are done; the fixed order also
        // keeps the float rounding the same.
        for (var i = 0; i < parts.Length; i++)
        {
            var from = 2 * stretches[i].Key * Stretch;
            for (var j = 0; j < parts[i].Length; j++)
            {
                mix[from + j] += parts[i][j];
            }
        }
    }

    private static int Tail(SoundRecipe recipe)
    {
        var seconds = 0.02f;
        if (recipe.Echo is { Feedback: > 0 and < 1 } echo)
        {
            // Repeat k comes after k * Time at feedback^(k - 1); this finds the first at or below
            // 0.001. A feedback of 0.3 gives 5.74 + 1, rounded up to 7, so repeats 0.25 s apart
            // need 1.75 s.
            seconds += echo.Time * MathF.Ceiling(MathF.Log(0.001f) / MathF.Log(echo.Feedback) + 1);
        }
        else if (recipe.Echo is { } once)
        {
            seconds += once.Time * 2;
        }

        if (recipe.Reverb is { } reverb)
        {
            seconds += ReverbTime(reverb);
        }

        return (int)(seconds * Rate);
    }

    /// <summary>
    /// Adds one note to the buffer, which other notes share. Start counts from the beginning of
    /// that buffer, and a note that would run past its end is cut there.
    /// </summary>
    private static void Play(Event note, float[] mix, uint seed)
    {
        var instrument = note.Instrument;
        var (attack, decay, sustain, release) = (instrument.Envelope[0], instrument.Envelope[1], instrument.Envelope[2], instrument.Envelope[3]);
        var length = Math.Min(note.Held + (int)(release * Rate), mix.Length / 2 - note.Start);
        var waves = instrument.Waves.Select(wave => new WaveState(wave)).ToArray();
        var filter = new Svf();
        // Equal-power panning: the centre gives both sides 0.707, and -1 gives the left 1 and the
        // right 0, so the squares always sum to 1.
        var angle = (note.Pan + 1) * MathF.PI / 4;
        var (left, right) = (MathF.Cos(angle) * note.Gain, MathF.Sin(angle) * note.Gain);
        var (decayStep, releaseStep) = (Falling(decay), Falling(release));
        var (falling, releaseLevel, releaseFrom) = (1f, 1f, 0f);
        var isSteady = instrument.Bend.Count == 0 && instrument.Vibrato is null;
        var noise = seed;

        for (var i = 0; i < length; i++)
        {
            var t = (float)i / Rate;
            float envelope;
            if (i < note.Held)
            {
                if (t < attack)
                {
                    envelope = Smooth(t / attack);
                }
                else
                {
                    envelope = sustain + (1 - sustain) * falling;
                    falling *= decayStep;
                }

                // Kept up to date while the note is held, so one let go during its attack fades
                // from the level it had reached, without a jump.
                releaseFrom = envelope;
            }
            else
            {
                // Over the release, releaseLevel falls from 1 to 0.001; rescaling that to 1 down
                // to 0 ends the note in silence and not on a small step.
                envelope = releaseFrom * Math.Max(0, (releaseLevel - 0.001f) / 0.999f);
                releaseLevel *= releaseStep;
            }

            var frequency = isSteady ? note.Frequency : note.Frequency * PitchFactor(instrument, t);
            var sample = 0f;
            for (var w = 0; w < waves.Length; w++)
            {
                sample += waves[w].Next(frequency, ref noise);
            }

            if (instrument.Tremolo is { } tremolo)
            {
                sample *= 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(2 * MathF.PI * tremolo.Rate * t));
            }

            if (instrument.Filter is { } settings)
            {
                // Tuning costs a tangent and perhaps a power, so it is done every eighth sample.
                // Sample 0 is among them, so the filter is tuned before its first use.
                if ((i & 7) == 0)
                {
                    filter.Tune(Cutoff(settings, t, note.Frequency), settings.Q);
                }

                sample = filter.Process(sample, settings.Kind);
            }

            sample *= envelope;
            var at = 2 * (note.Start + i);
            mix[at] += sample * left;
            mix[at + 1] += sample * right;
        }
    }

    // The factor by which something that falls by 60 dB in the given seconds falls in one sample.
    private static float Falling(float seconds) => seconds > 0 ? MathF.Exp(-Sixty / (seconds * Rate)) : 1;

    private static float PitchFactor(Instrument instrument, float t)
    {
        var semitones = 0f;
        var points = instrument.Bend;
        if (points.Count > 0)
        {
            // The last point holds after its time and the first before its own. The search stops
            // at the first later point, so points must be in time order: between (0, 0) and (0.1,
            // 12), t = 0.05 gives 6 semitones.
            semitones = points[^1][1];
            for (var p = 0; p < points.Count; p++)
            {
                if (t < points[p][0])
                {
                    semitones = p == 0 ? points[0][1]
                        : float.Lerp(points[p - 1][1], points[p][1], (t - points[p - 1][0]) / Math.Max(1e-6f, points[p][0] - points[p - 1][0]));
                    break;
                }
            }
        }

        if (instrument.Vibrato is { } vibrato)
        {
            var depth = vibrato.Delay > 0 ? Math.Min(1, t / vibrato.Delay) : 1;
            semitones += depth * vibrato.Cents / 100 * MathF.Sin(2 * MathF.PI * vibrato.Rate * t);
        }

        return semitones == 0 ? 1 : MathF.Pow(2, semitones / 12);
    }

    private static float Cutoff(Filter filter, float t, float frequency)
    {
        var from = filter.Relative ? filter.Cutoff * frequency : filter.Cutoff;
        if (filter.To <= 0)
        {
            return from;
        }

        var to = filter.Relative ? filter.To * frequency : filter.To;
        // Glides by equal ratios, which the ear hears as even: from 2000 to 500 Hz, halfway is
        // 1000 Hz and not 1250.
        return from * MathF.Pow(to / from, Math.Min(1, t / Math.Max(filter.Time, 1e-4f)));
    }

    private static float Oscillate(WaveShape shape, double phase, float step, float bend, ref uint noise)
    {
        // Phase counts cycles and bend counts radians. Wrapping again is needed because the bend
        // can push the phase outside 0 to 1, the range that the shapes expect.
        var x = Wrap(phase + bend / (2 * Math.PI));
        switch (shape)
        {
            case WaveShape.Sine:
                return MathF.Sin((float)(2 * Math.PI * x));
            case WaveShape.Triangle:
                return (float)(4 * Math.Abs(x - Math.Floor(x + 0.5)) - 1);
            case WaveShape.Saw:
                return (float)(2 * x - 1) - Blep((float)x, step);
            default:
                // A xorshift step on the note's own state; all noise waves of a note draw from it
                // in turn, so they differ from one another.
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return noise / (float)uint.MaxValue * 2 - 1;
        }
    }

    // Rounds off the saw's jump within one sample on either side, which keeps its highs from folding back.
    private static float Blep(float x, float step)
    {
        // Just after the jump, u runs from 0 to 1 and the correction from -1 to 0. At x = 0 the
        // raw saw is -1, so the result is 0, where the branch below arrives from the other side.
        if (x < step)
        {
            var u = x / step;
            return u + u - u * u - 1;
        }

        if (x > 1 - step)
        {
            var u = (x - 1) / step;
            return u * u + u + u + 1;
        }

        return 0;
    }

    /// <summary>
    /// An S-curve from 0 to 1 that is flat at both ends, so the attack begins and ends without a
    /// corner.
    /// </summary>
    private static float Smooth(float u)
    {
        var s = MathF.Sin(u * MathF.PI / 2);
        return s * s;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    private static void ApplyEcho(Echo echo, float[] mix)
    {
        var delay = Math.Max(1, (int)(echo.Time * Rate));
        var (left, right) = (new float[delay], new float[delay]);
        for (int i = 0, at = 0; i < mix.Length / 2; i++, at = (at + 1) % delay)
        {
            var (heardLeft, heardRight) = (left[at], right[at]);
            // The line is read before it is overwritten, and the mix before the echo is added to
            // it. Only the left line takes input and each feeds the other, so repeats go left at
            // 1, right at feedback, left at feedback squared.
            left[at] = (mix[2 * i] + mix[2 * i + 1]) * 0.5f + echo.Feedback * heardRight;
            right[at] = echo.Feedback * heardLeft;
            mix[2 * i] += echo.Mix * heardLeft;
            mix[2 * i + 1] += echo.Mix * heardRight;
        }
    }

    /// <summary>
    /// From 0.4 to 3 seconds. Tail and ApplyReverb share it, so the buffer's extra room follows the
    /// ring's length.
    /// </summary>
    private static float ReverbTime(Reverb reverb) => 0.4f + Math.Clamp(reverb.Size, 0, 1) * 2.6f;

    private static void ApplyReverb(Reverb reverb, float[] mix)
    {
        // Parallel damped combs at lengths with no common factor, then two all-passes to thicken the echoes;
        // the right side's lengths differ a little, which makes the room wide.
        float[] combMs = [29.7f, 37.1f, 41.1f, 43.7f, 47.3f, 53.9f];
        float[] passMs = [5.0f, 1.7f];
        var time = ReverbTime(reverb);
        // Kept apart from the mix until both sides are done; otherwise the right side would take
        // in the left side's reverb.
        var wet = new float[mix.Length];
        for (var side = 0; side < 2; side++)
        {
            var spread = side == 0 ? 1f : 1.037f;
            var input = new float[mix.Length / 2];
            for (var i = 0; i < input.Length; i++)
            {
                input[i] = (mix[2 * i] + mix[2 * i + 1]) * 0.5f;
            }

            var sum = new float[input.Length];
            foreach (var ms in combMs)
            {
                var delay = (int)(ms * spread * (0.6f + 0.8f * reverb.Size) * Rate / 1000);
                // Makes every comb fall by 60 dB in the same time, whatever its length: a 29.7 ms
                // delay and a time of 1.7 s give 10^(-0.0524), about 0.89 a round.
                var gain = MathF.Pow(10, -3 * delay / (time * Rate));
                var line = new float[delay];
                var low = 0f;
                for (int i = 0, at = 0; i < input.Length; i++, at = (at + 1) % delay)
                {
                    var output = line[at];
                    // A one-pole low-pass inside the feedback, so highs lose more on each round
                    // than lows do.
                    low = output * (1 - reverb.Damping) + low * reverb.Damping;
                    line[at] = input[i] + gain * low;
                    sum[i] += output / combMs.Length;
                }
            }

            foreach (var ms in passMs)
            {
                var delay = (int)(ms * spread * Rate / 1000);
                var line = new float[delay];
                for (int i = 0, at = 0; i < sum.Length; i++, at = (at + 1) % delay)
                {
                    var delayed = line[at];
                    // The same 0.7 feeds back here and forward below with opposite sign; that
                    // match keeps all frequencies equally loud while smearing them in time.
                    var x = sum[i] + 0.7f * delayed;
                    line[at] = x;
                    sum[i] = delayed - 0.7f * x;
                }
            }

            for (var i = 0; i < sum.Length; i++)
            {
                wet[2 * i + side] = sum[i];
            }
        }

        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += reverb.Mix * wet[i];
        }
    }

    // What rings past the end of a loop is laid over its start, so the loop joins as if it had always been playing.
    private static float[] Fold(float[] mix, int loop)
    {
        var samples = new float[loop * 2];
        for (var i = 0; i < mix.Length; i++)
        {
            // The length is even, so left stays on left: with a loop of 4 frames, index 9 lands on
            // 1. A tail longer than the loop wraps several times.
            samples[i % samples.Length] += mix[i];
        }

        return samples;
    }

    // Drops the silence at the end, and fades the last few milliseconds so that the cut makes no click.
    private static float[] Trim(float[] mix)
    {
        var peak = Peak(mix);
        var last = mix.Length - 1;
        // Silence means 60 dB or more below the peak.
        while (last > 0 && Math.Abs(mix[last]) <= peak * 1e-3f)
        {
            last--;
        }

        // Keeps 5 ms beyond the last audible frame where there is room, so the fade falls on the
        // quiet part and spares the sound itself.
        var frames = Math.Min(mix.Length / 2, last / 2 + 1 + Rate / 200);
        var samples = mix[..(frames * 2)];
        var fade = Math.Min(frames, Rate / 200);
        for (var i = 0; i < fade; i++)
        {
            var gain = (float)i / fade;
            samples[2 * (frames - 1 - i)] *= gain;
            samples[2 * (frames - 1 - i) + 1] *= gain;
        }

        return samples;
    }

    private static void Normalise(float[] samples, float level, bool isLoop)
    {
        var peak = Peak(samples);
        if (peak <= 0)
        {
            return;
        }

        var gain = MathF.Pow(10, (level - Loudness(samples, isLoop)) / 20);
        // The ceiling wins over the level: 6 dB too soft asks for a gain of 2, but a peak of 0.6
        // allows only 1.47. It also bounds the infinite gain that arises when left and right
        // cancel out in the loudness measure.
        gain = Math.Min(gain, Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    // One wave of a note, with its phases and its fading kept from sample to sample.
    private sealed class WaveState(Wave wave)
    {
        /// <summary>
        /// Cycles per sample for each Hz of the note, so that Next needs one multiplication; 1200
        /// cents double it.
        /// </summary>
        private readonly float _ratio = wave.Ratio * MathF.Pow(2, wave.Cents / 1200) / Rate;
        private readonly float _fadeStep = Falling(wave.Decay);
        private readonly float _indexStep = wave.Fm is { } fm ? Falling(fm.Decay) : 1;
        private double _phase;
        private double _modPhase;
        private float _fade = wave.Gain;
        private float _index = wave.Fm?.Index ?? 0;

        /// <summary>
        /// Call it once per sample, in order, since each call moves the phases and fades on.
        /// </summary>
        public float Next(float frequency, ref uint noise)
        {
            var step = frequency * _ratio;
            var bend = 0f;
            if (wave.Fm is { } fm)
            {
                bend = _index * MathF.Sin((float)(2 * Math.PI * _modPhase));
                // The modulator follows the note's frequency, not the wave's: the wave's own Ratio
                // and Cents do not move it.
                _modPhase = Wrap(_modPhase + frequency * fm.Ratio / Rate);
                _index *= _indexStep;
            }

            var value = Oscillate(wave.Shape, _phase, step, bend, ref noise) * _fade;
            _phase = Wrap(_phase + step);
            _fade *= _fadeStep;
            return value;
        }
    }

    /// <summary>
    /// Start and Held are in frames.
    /// </summary>
    private sealed record Event(Instrument Instrument, int Start, int Held, float Frequency, float Gain, float Pan);

    // A state-variable filter in its trapezoidal form, which stays stable while the cutoff moves.
    private struct Svf
    {
        /// <summary>
        /// The last two are the filter's memory, which Tune leaves alone so that a moving cutoff
        /// makes no break. As a mutable struct it must stay in one variable; a copy would keep its
        /// own memory.
        /// </summary>
        private float _g, _k, _s1, _s2;

        public void Tune(float cutoff, float q)
        {
            // The tangent runs off to infinity at half the sample rate, so the cutoff stops at
            // 0.45 of it. The floor under q avoids a division by zero.
            _g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, Rate * 0.45f) / Rate);
            _k = 1 / Math.Max(q, 0.1f);
        }

        public float Process(float x, FilterKind kind)
        {
            // Solves the filter's feedback loop for this sample directly, without a sample's
            // delay; v1 is the band and v2 the low output, and the high one is what remains of the
            // input.
            var a1 = 1 / (1 + _g * (_g + _k));
            var v3 = x - _s2;
            var v1 = a1 * _s1 + _g * a1 * v3;
            var v2 = _s2 + _g * v1;
            (_s1, _s2) = (2 * v1 - _s1, 2 * v2 - _s2);
            return kind switch
            {
                FilterKind.Lowpass => v2,
                FilterKind.Bandpass => v1,
                _ => x - _k * v1 - v2,
            };
        }
    }
}
