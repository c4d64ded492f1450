/*
 * Checks against SDL's dummy driver that a connected device draws samples from the mixer until a
 * short voice ends, and that it stops drawing once disconnected.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace PebbleSort.Desktop.Tests;

public sealed class AudioDeviceTests
{
    [Fact]
    public void TheDevicePlaysTheMixerOutThroughSdlAndLetsGoOfIt()
    {
        // SDL's dummy driver takes samples at the pace of a real card, without one.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var device = new AudioDevice();
        var mixer = new Mixer();
        var tone = new Voice(Sound.FromSamples("tone", new float[Mixer.SampleRate / 5 * 2]), 1, loop: false);
        var loop = new Voice(Sound.FromSamples("loop", new float[Mixer.SampleRate / 10 * 2], isLoop: true), 1, loop: true);
        mixer.Play(tone);
        mixer.Play(loop);

        Assert.True(device.Connect(mixer));
        for (var watch = Stopwatch.StartNew(); !tone.IsDone && watch.Elapsed < TimeSpan.FromSeconds(10);)
        {
            Thread.Sleep(20);
        }

        Assert.True(tone.IsDone, "the device never asked for the tone's samples");
        device.Connect(null);
        // A device still drawing would have 300 ms to finish the stopped loop, so a loop that is
        // not done shows that the mixer is no longer read.
        loop.Stop();
        Thread.Sleep(300);
        Assert.False(loop.IsDone);
    }
}
