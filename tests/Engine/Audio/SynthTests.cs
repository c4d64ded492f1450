/*
 * Follows a sound from JSON to samples: SoundRecipe.Parse reads a recipe or refuses it with a
 * reason, and Synth.Render turns it into interleaved stereo. The tests measure loudness, peak,
 * length and the two ends instead of comparing with stored audio. The score notation is checked
 * apart, through Track.Events, with nothing rendered.
 */
namespace PebbleSort.Tests.Engine;

public class SynthTests
{
    /// <summary>
    /// A JSON member without outer braces, to be spliced into a recipe. The raw strings using it
    /// start with three dollar signs, so only triple braces are a hole and the JSON's own braces
    /// stay text.
    /// </summary>
    private const string Bell =
        "\"Instruments\": {\"bell\": {\"Waves\": [{\"Fm\": {\"Ratio\": 3.5, \"Index\": 1}}], \"Envelope\": [0.005, 0.5, 0, 0.3]}}";

    [Fact]
    public void AnEffectMeetsItsLoudnessUnderTheCeilingAndEndsInSilence()
    {
        var recipe = Recipe($$$"""{"Level": -20, {{{Bell}}}, "Notes": [{"Play": "bell", "Pitch": "A4", "Length": 0.2}, {"At": 0.1, "Play": "bell", "Pitch": "E5"}]}""");
        var samples = Synth.Render(recipe);

        Assert.Equal(-20, Synth.Loudness(samples, isLoop: false), 1);
        Assert.InRange(samples.Max(Math.Abs), 0.01f, Synth.Ceiling);
        Assert.Equal(0f, samples[^1]);
        // Rendering must be repeatable: the same recipe gives the same samples, bit for bit.
        Assert.Equal(samples, Synth.Render(recipe));
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopComesRoundSoItJoinsWithoutAJump()
    {
        // The last chord rings a second past the end and the echo repeats it further still.
        var recipe = Recipe($$$"""
            {"Tempo": 120, "Loop": 4, {{{Bell}}},
             "Tracks": [{"Play": "bell", "Score": "C4/1 E4/1 G4/1 C4+E4+G4/1"}],
             "Echo": {"Time": 0.3, "Feedback": 0.4, "Mix": 0.3}, "Reverb": {}}
            """);
        var samples = Synth.Render(recipe);

        // Four beats at 120 a minute last 2 seconds, with two samples a frame. The ringing tail
        // must not lengthen the loop.
        Assert.Equal(2 * Mixer.SampleRate * 2, samples.Length);
        var steps = Enumerable.Range(1, samples.Length / 2 - 1).Select(f => Math.Abs(samples[2 * f] - samples[2 * f - 2])).ToList();
        // The last frame's left sample is at ^2, and the loop plays the first one right after it.
        var join = Math.Abs(samples[0] - samples[^2]);
        Assert.True(join <= steps.Max(), $"the join steps {join}, more than any step inside ({steps.Max()})");
        Assert.True(Math.Abs(samples[0]) > 1e-4, "the ring of the end should be heard at the start");
    }

    [Theory]
    [InlineData("""{"Instruments": {}}""", "plays no note")]
    [InlineData("""{"Notes": [{"Play": "harp"}]}""", "no instrument \"harp\"")]
    [InlineData("""{"Instruments": {"i": {"Waves": [{}]}}, "Notes": [{"Play": "i", "Pitch": "H2"}]}""", "\"H2\" is no pitch")]
    [InlineData("""{"Instruments": {"i": {"Waves": [{}]}}, "Tracks": [{"Play": "i", "Score": "C4 D4/1"}]}""", "\"C4\" needs a length")]
    [InlineData("""{"Instruments": {"i": {"Waves": []}}, "Notes": [{"Play": "i"}]}""", "needs waves")]
    [InlineData("""{"Instruments": {"i": {"Waves": [{"Shape": "Square"}]}}, "Notes": [{"Play": "i"}]}""", "Shape")]
    [InlineData("""{"Instruments": {"i": {"Waves": [{}], "Attack": 1}}, "Notes": [{"Play": "i"}]}""", "Attack")]
    public void ABrokenRecipeSaysWhatIsWrong(string json, string reason)
    {
        var error = Assert.Throws<FormatException>(() => SoundRecipe.Parse(System.Text.Encoding.UTF8.GetBytes(json)));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AScoreGivesChordsRestsLoudnessAndTranspositionInBeats()
    {
        // The chord's notes share beat 0, the bar line takes no time, and the half-beat rest moves
        // A3 from 1 to 1.5. Transposing by 12 semitones doubles each frequency, so A4 gives 880.
        var track = new Track { Score = "A4+C#5/1 | -/0.5 A3/0.5*0.5", Legato = 1, Transpose = 12 };
        Assert.Equal(
            [(0f, 880f, 1f, 1f), (0f, 1108.73f, 1f, 1f), (1.5f, 440f, 0.5f, 0.5f)],
            track.Events().Select(e => (e.At, MathF.Round(e.Frequency, 2), e.Length, e.Gain)));
    }

    private static SoundRecipe Recipe(string json) => SoundRecipe.Parse(System.Text.Encoding.UTF8.GetBytes(json));
}
