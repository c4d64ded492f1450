using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>
/// The sound card, through an SDL audio stream that asks the mixer for samples on SDL's audio thread.
/// When there is no device the game runs on silently, and says so once in the log.
/// </summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    // About 10 ms at a time: short enough for a tap to sound at once.
    private const int ChunkFrames = 512;

    private readonly float[] _chunk = new float[ChunkFrames * 2];
    private readonly string? _fault;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private volatile Mixer? _mixer;
    private bool _hasWarned;

    public AudioDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _fault = SDL_GetError();
            return;
        }

        var layout = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        _self = GCHandle.Alloc(this);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &layout, &Feed, GCHandle.ToIntPtr(_self));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            _fault = SDL_GetError();
            Dispose();
        }
    }

    public bool Connect(Mixer? mixer)
    {
        if (_stream is null)
        {
            if (mixer is not null && !_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"The game is silent: there is no sound device ({_fault}).");
            }

            return false;
        }

        // The lock waits for a callback that is under way, so the old mixer is not read after this.
        SDL_LockAudioStream(_stream);
        _mixer = mixer;
        SDL_UnlockAudioStream(_stream);
        return true;
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }

        if (_self.IsAllocated)
        {
            _self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(self).Target!;
        for (var left = additionalBytes / (2 * sizeof(float)); left > 0; left -= ChunkFrames)
        {
            var samples = device._chunk.AsSpan(0, Math.Min(left, ChunkFrames) * 2);
            try
            {
                if (device._mixer is { } mixer)
                {
                    mixer.Read(samples);
                }
                else
                {
                    samples.Clear();
                }
            }
            catch (Exception)
            {
                // A fault must not cross into SDL's thread; this stretch is silent instead.
                samples.Clear();
            }

            fixed (float* data = samples)
            {
                SDL_PutAudioStreamData(stream, (IntPtr)data, samples.Length * sizeof(float));
            }
        }
    }
}
