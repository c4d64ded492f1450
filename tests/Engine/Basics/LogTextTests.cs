/*
 * Pins how LogText.Of fits text into one log line: control and line-breaking characters become
 * visible escapes, null becomes empty, and long text is cut with a count of the rest.
 */
namespace PebbleSort.Engine.Tests;

public class LogTextTests
{
    [Theory]
    [InlineData("plain text, ü 日本", "plain text, ü 日本")]
    [InlineData("one\ntwo\r\n\tthree", "one\\ntwo\\r\\n\\tthree")]
    [InlineData("\u001b[31mred\0", "\\u001b[31mred\\u0000")]
    [InlineData("a\u2028b\u202ec\u0085", "a\\u2028b\\u202ec\\u0085")]
    [InlineData(null, "")]
    public void ControlAndLineBreakingCharactersAreEscaped(string? text, string logged) => Assert.Equal(logged, LogText.Of(text));

    [Fact]
    public void LongTextIsCutWithoutSplittingAPairAndABrokenPairIsEscaped()
    {
        Assert.Equal("kept 🐢, broken \\ud83d", LogText.Of("kept 🐢, broken \ud83d"));
        Assert.Equal("abcde… (5 more characters)", LogText.Of("abcdefghij", maxLength: 5));
        // The turtle takes two chars, the fifth and sixth, so the cut moves past the limit to keep
        // it whole.
        Assert.Equal("abcd🐢… (1 more characters)", LogText.Of("abcd🐢x", maxLength: 5));
        Assert.InRange(LogText.Of(new string('x', 5_000_000)).Length, LogText.DefaultMaxLength, LogText.DefaultMaxLength + 40);
    }
}
