/*
 * Drives a Mixer by hand: each test queues voices with Play, pulls interleaved stereo through the
 * Read helper and checks the samples that come out. Sound time passes as frames are read, so a
 * Read whose result is dropped serves as a wait. The sounds are mostly constants, ramps and sines,
 * so the value due at a given frame can be worked out on paper. Clicks are caught by measuring the
 * largest step from one frame to the next.
 */
namespace PebbleSort.Tests.Engine;

public class MixerTests
{
    private const int Rate = Mixer.SampleRate;

    [Fact]
    public void EffectsThatOverlapAddUpAtTheirVolumesAndEndWhenTheirSoundsDo()
    {
        var mixer = new Mixer();
        mixer.Play(new Voice(Constant("a", 0.2f, frames: 100), 1, loop: false));
        mixer.Play(new Voice(Constant("b", 0.1f, frames: 200), 0.5f, loop: false));

        var heard = Read(mixer, frames: 300);
        // While both sound, 0.2 * 1 + 0.1 * 0.5 = 0.25. Index 2 * frame is the left sample and the
        // one after it the right, so 2 * 99 + 1 is the very last sample of "a"; from frame 100 on
        // only the 0.05 of "b" is left.
        Assert.Equal(0.25f, heard[0], 5);
        Assert.Equal(0.25f, heard[2 * 99 + 1], 5);
        Assert.Equal(0.05f, heard[2 * 100], 5);
        Assert.Equal(0f, heard[2 * 250]);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void ALoopRunsOnPastItsEndWithoutAJumpAndAStopFadesOut()
    {
        var mixer = new Mixer();
        // A tenth of a second at 480 Hz holds 48 whole cycles, so the wave's end meets its own
        // start and a click can't come from the sound itself.
        var wave = Sine(frequency: 480, frames: Rate / 10);
        var voice = new Voice(Sound.FromSamples("loop", wave, isLoop: true), 1, loop: true);
        mixer.Play(voice);

        var heard = Read(mixer, frames: Rate / 2);
        // The exact comparison starts with the second pass; the first, where the voice comes in,
        // is judged only by its steps below.
        for (var frame = Rate / 10; frame < Rate / 2; frame++)
        {
            Assert.Equal(wave[2 * (frame % (Rate / 10))], heard[2 * frame], 5);
        }

        // The sine alone moves by up to 0.5 * 2π * 480 / Rate a frame, so the limit must stay
        // above that if the wave is changed.
        Assert.True(LargestStep(heard) < 0.07f, "the loop came in or joined with a click");

        voice.Stop();
        // The fade has to be over within these 20 milliseconds, as the last sample must be zero
        // and the voice gone.
        var fading = Read(mixer, frames: Rate / 50);
        Assert.True(LargestStep(fading) < 0.07f, "stopping clicked");
        Assert.Equal(0f, fading[^1]);
        Assert.True(voice.IsDone);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void TheSameEffectAskedForTwiceAtOncePlaysOnceAndNoLouder()
    {
        var mixer = new Mixer();
        var tap = Constant("tap", 0.3f, frames: 1000);
        var (first, second) = (new Voice(tap, 1, loop: false), new Voice(tap, 1, loop: false));
        mixer.Play(first);
        mixer.Play(second);

        Assert.Equal(0.3f, Read(mixer, frames: 10)[0], 5);
        // The refused voice is marked done at once, so its owner isn't left waiting for it.
        Assert.True(second.IsDone);

        // Half a second later the same effect is a new event, and it plays.
        Read(mixer, frames: Rate / 2);
        var again = new Voice(tap, 1, loop: false);
        mixer.Play(again);
        Assert.Equal(0.3f, Read(mixer, frames: 1)[0], 5);
        Assert.False(again.IsDone);
    }

    [Fact]
    public void ManyLoudEffectsTogetherStayBelowTheCeiling()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 12; i++)
        {
            // Twelve sines of amplitude 0.8, from 220 to 550 Hz, could add up to 9.6 without a
            // limiter. Each is a sound of its own, so none is dropped as a repeat.
            mixer.Play(new Voice(Sound.FromSamples($"boom{i}", Sine(220 + 30 * i, Rate / 2, 0.8f)), 1, loop: false));
        }

        var heard = Read(mixer, frames: Rate / 2);
        Assert.All(heard, sample => Assert.InRange(Math.Abs(sample), 0, Synth.Ceiling));
        Assert.True(heard.Max() > Synth.Ceiling * 0.9f, "the limiter should hold the sum near the ceiling, not mute it");
    }

    [Fact]
    public void APausedMixerIsSilentAndGoesOnWhereItStopped()
    {
        var mixer = new Mixer();
        var ramp = new float[2000];
        for (var i = 0; i < ramp.Length; i++)
        {
            // Each sample has its own value, so a value heard tells the position it was read from.
            ramp[i] = i / 4000f;
        }

        mixer.Play(new Voice(Sound.FromSamples("ramp", ramp), 1, loop: false));
        var before = Read(mixer, frames: 100);
        mixer.IsPaused = true;
        Assert.All(Read(mixer, frames: 300), sample => Assert.Equal(0, sample));

        mixer.IsPaused = false;
        // The first 100 frames used up samples 0 to 199, so ramp[200] = 0.05 comes next. Had the
        // 300 paused frames counted, it would be ramp[800] = 0.2.
        Assert.Equal(ramp[200], Read(mixer, frames: 1)[0], 5);
        Assert.Equal(ramp[198], before[198], 5);
    }

    [Fact]
    public void AVoiceWaitsForItsSamplesButAnEffectThatMissedItsMomentIsDropped()
    {
        var recipe = SoundRecipe.Parse("""{"Instruments": {"i": {"Waves": [{}]}}, "Notes": [{"Play": "i"}]}"""u8);
        // A sound made from a recipe has no samples to play until Render is called, so both voices
        // start out waiting.
        var (late, loop) = (new Sound("late", recipe), new Sound("loop", recipe));
        var mixer = new Mixer();
        var (effect, music) = (new Voice(late, 1, loop: false), new Voice(loop, 1, loop: true));
        mixer.Play(effect);
        mixer.Play(music);

        Read(mixer, frames: Rate / 2);
        Assert.True(effect.IsDone);
        Assert.False(music.IsDone);

        loop.Render();
        // The waiting loop picks up the rendered samples without a second Play.
        Assert.Contains(Read(mixer, frames: Rate / 10), sample => sample != 0);
    }

    private static float[] Read(Mixer mixer, int frames)
    {
        var samples = new float[frames * 2];
        mixer.Read(samples);
        return samples;
    }

    private static Sound Constant(string name, float value, int frames) =>
        Sound.FromSamples(name, Enumerable.Repeat(value, frames * 2).ToArray());

    private static float[] Sine(float frequency, int frames, float amplitude = 0.5f)
    {
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = samples[2 * i + 1] = amplitude * MathF.Sin(2 * MathF.PI * frequency * i / Rate);
        }

        return samples;
    }

    /// <summary>
    /// Compares each sample with the one two places back, the same channel a frame earlier; direct
    /// neighbours would be left against right.
    /// </summary>
    private static float LargestStep(float[] stereo)
    {
        var largest = 0f;
        for (var i = 2; i < stereo.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(stereo[i] - stereo[i - 2]));
        }

        return largest;
    }
}
