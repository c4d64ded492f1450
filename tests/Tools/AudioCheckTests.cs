/*
 * Runs the audio check over the shipped content, first unchanged and then with one sound file
 * replaced or removed, to see that it passes or names the culprit.
 */
using PebbleSort.ContentPacker;
using PebbleSort.Harness;

namespace PebbleSort.Tests.Tools;

public class AudioCheckTests
{
    [Fact]
    public void TheShippedSoundsPass()
    {
        // Run reports a fault by throwing, so returning normally is the pass.
        AudioCheck.Run(ContentSet.Load(Path.Combine(SourceTree.Root, "content")));
    }

    [Theory]
    [InlineData("audio/effects/Close.json", """{"Notes": [{"Play": "pop"}]}""", "no instrument \"pop\"")]
    [InlineData("audio/effects/Close.json", "{", "")]
    [InlineData("audio/voices/ID7.json", null, "missing")]
    public void ABrokenOrMissingSoundStopsTheBuildAtItsFile(string file, string? json, string reason)
    {
        var content = ContentSet.Load(Path.Combine(SourceTree.Root, "content"));
        if (json is null)
        {
            content.Remove(file);
        }
        else
        {
            content.Write(file, System.Text.Encoding.UTF8.GetBytes(json));
        }

        // Assert.Throws accepts exactly ContentException, so another exception escaping from the
        // parser would fail the case.
        var error = Assert.Throws<ContentException>(() => AudioCheck.Run(content));
        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }
}
