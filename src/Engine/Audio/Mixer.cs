using System.Collections.Concurrent;

namespace PebbleSort.Engine;

/// <summary>
/// Adds up the sounds that play at one time: music, the looping ambience and any number of overlapping effects.
/// The game starts and steers voices from the main thread; the output calls <see cref="Read"/> from its own.
/// Volume changes and stops glide over a few milliseconds, so nothing clicks, and a limiter keeps the sum
/// below -1 dBFS however many effects pile up.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    // An effect that is started again within this time plays once: a button that both taps and closes a dialog
    // asks twice for the same sound, which would only come out louder.
    private const int SameStartFrames = SampleRate / 25;

    // A one-shot sound that is still being made after this long has missed its moment and is dropped.
    private const int MaxWaitFrames = SampleRate / 4;

    private const float GlidePerFrame = 1f / (0.01f * SampleRate);
    private const float LimiterRelease = 0.9998f;

    private readonly ConcurrentQueue<Voice> _starting = new();
    private readonly List<Voice> _voices = [];
    private float _masterGain = 1;
    private float _limiterPeak;
    private long _frame;
    private volatile bool _isPaused;
    private volatile float _volume = 1;

    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0, 1); }

    /// <summary>Holds every voice where it is and gives silence, as while the game is in the background.</summary>
    public bool IsPaused { get => _isPaused; set => _isPaused = value; }

    /// <summary>Voices that are playing or waiting for their samples, as the last <see cref="Read"/> left them.</summary>
    public int VoiceCount { get; private set; }

    /// <summary>Starts a voice at the next <see cref="Read"/>.</summary>
    public void Play(Voice voice) => _starting.Enqueue(voice);

    /// <summary>Fills interleaved stereo samples. Called by the output, on its thread.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        while (_starting.TryDequeue(out var voice))
        {
            Start(voice);
        }

        if (_isPaused)
        {
            return;
        }

        var frames = stereo.Length / 2;
        foreach (var voice in _voices)
        {
            Mix(voice, stereo);
        }

        _voices.RemoveAll(static voice => voice.IsDone);
        VoiceCount = _voices.Count;
        Limit(stereo);
        _frame += frames;
    }

    private void Start(Voice voice)
    {
        if (voice.IsStopped)
        {
            voice.IsDone = true;
            return;
        }

        if (!voice.Loop && _voices.Exists(other => other.Sound == voice.Sound && _frame - other.StartedAt < SameStartFrames))
        {
            voice.IsDone = true;
            return;
        }

        voice.StartedAt = _frame;

        // A loop may start anywhere in its wave, so it comes in over a moment; a one-shot starts as it was made.
        voice.Gain = voice.Loop ? 0 : voice.Volume;
        _voices.Add(voice);
    }

    private static void Mix(Voice voice, Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (voice.Sound.Samples is not { } samples)
        {
            voice.Waited += frames;
            voice.IsDone = voice.IsStopped || (!voice.Loop && voice.Waited > MaxWaitFrames);
            return;
        }

        var length = samples.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            var target = voice.IsStopped ? 0 : voice.Volume;
            voice.Gain = voice.Gain < target
                ? Math.Min(target, voice.Gain + GlidePerFrame)
                : Math.Max(target, voice.Gain - GlidePerFrame);
            if (voice.IsStopped && voice.Gain <= 0)
            {
                voice.IsDone = true;
                return;
            }

            if (voice.Position >= length)
            {
                if (!voice.Loop || length == 0)
                {
                    voice.IsDone = true;
                    return;
                }

                voice.Position = 0;
            }

            stereo[2 * i] += samples[2 * voice.Position] * voice.Gain;
            stereo[2 * i + 1] += samples[2 * voice.Position + 1] * voice.Gain;
            voice.Position++;
        }
    }

    // The gain follows the loudest recent peak down at once and recovers slowly, so the sum never clips.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            _masterGain += (_volume - _masterGain) * GlidePerFrame * 4;
            var (left, right) = (stereo[i] * _masterGain, stereo[i + 1] * _masterGain);
            _limiterPeak = Math.Max(Math.Max(Math.Abs(left), Math.Abs(right)), _limiterPeak * LimiterRelease);
            var gain = _limiterPeak > Synth.Ceiling ? Synth.Ceiling / _limiterPeak : 1;
            (stereo[i], stereo[i + 1]) = (Math.Clamp(left * gain, -Synth.Ceiling, Synth.Ceiling), Math.Clamp(right * gain, -Synth.Ceiling, Synth.Ceiling));
        }
    }
}

/// <summary>One playing of a sound. Made on the main thread; the mixer plays it until it ends or is stopped.</summary>
public sealed class Voice(Sound sound, float volume, bool loop)
{
    private volatile float _volume = volume;
    private volatile bool _isStopped;
    private volatile bool _isDone;

    public Sound Sound { get; } = sound;
    public bool Loop { get; } = loop;

    public float Volume { get => _volume; set => _volume = Math.Max(0, value); }

    /// <summary>Asked to stop: it fades out over a moment.</summary>
    public bool IsStopped => _isStopped;

    /// <summary>Played to its end, stopped and faded, or dropped.</summary>
    public bool IsDone { get => _isDone; internal set => _isDone = value; }

    internal float Gain { get; set; }
    internal long Position { get; set; }
    internal long StartedAt { get; set; }
    internal int Waited { get; set; }

    public void Stop() => _isStopped = true;
}
