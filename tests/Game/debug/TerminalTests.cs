/*
 * Checks the debug terminal: what a typed line answers, what the buffer keeps and how quick
 * presses open it. The tests that need a terminal start a game at home and act on it inside
 * game.Do, then read the static Terminal.Buffer. The buffer captures log lines only once the
 * terminal is enabled, so a test has to open it before the lines it wants to find.
 */
using CopperKettle;

namespace PebbleSort.Tests.Debug;

public class TerminalTests
{
    private static Terminal Open(TestGame game)
    {
        var terminal = Scene.Find<Terminal>()!;
        game.Do(() => terminal.Enabled = true);
        return terminal;
    }

    /// <summary>
    /// The newest line in the buffer. It throws when the buffer is empty, so it cannot be used to
    /// check the result of a clear.
    /// </summary>
    private static string Last => Terminal.Buffer.GetLogItems[^1].Message;

    /// <summary>
    /// "HELP   Clear" shows that letter case and repeated spaces do not matter, while a tab does
    /// not split words and stays in the name. The overlong number and "{0}" come back unchanged in
    /// a conversion error. The empty line leaves only its echo, "&gt; ".
    /// </summary>
    [Theory]
    [InlineData("foo", "错误: 命令 foo 没找到")]
    [InlineData("help foo", "错误: 命令 foo 没找到")]
    [InlineData("HELP   Clear", "清空控制台")]
    [InlineData("help\tclear", "错误: 命令 help\tclear 没找到")]
    [InlineData("", "> ")]
    [InlineData("dishab", "BestActiveHour:")]
    [InlineData("openfps 99999999999999999999", "错误: 不能将类型 99999999999999999999 转换为 Boolean")]
    [InlineData("opendebug {0}", "错误: 不能将类型 {0} 转换为 Boolean")]
    public void EveryTypedLineGivesItsResultOrItsErrorLine(string line, string shown)
    {
        using var game = TestGame.AtHome();
        var terminal = Open(game);
        game.Do(() => terminal.ExecuteCommand(line));
        Assert.Contains(shown, Last);
        Assert.Equal($"> {line}", Terminal.Buffer.GetLogItems.First(item => item.LogType == TerminalLogType.Input).Message);
    }

    [Fact]
    public void HelpListsEachCommandWithItsUsageAndArgumentsAreConverted()
    {
        using var game = TestGame.AtHome();
        Open(game);
        game.Do(() => Terminal.Shell.RunCommand("help"));
        var lines = Terminal.Buffer.GetLogItems.Select(item => item.Message).ToList();
        Assert.Contains("help:\t显示命令帮助信息\n例:help [cmdName]", lines);
        Assert.Contains("clear:\t清空控制台", lines);
        Assert.Null(Terminal.Shell.IssuedErrorMessage);

        // The surplus word does not stop the clear, and an error line about it would leave the
        // buffer non-empty.
        game.Do(() => Terminal.Shell.RunCommand("clear  extra"));
        Assert.Empty(Terminal.Buffer.GetLogItems);
    }

    [Fact]
    public void TheBufferKeepsTheLastThousandLinesAndCapturesTheLogWhileOpen()
    {
        var log = new CommandLog(1000);
        // Logs 1001 lines, "0" to "1000", into room for 1000, so "0" drops out and "1" becomes the
        // oldest.
        for (var i = 0; i <= 1000; i++)
        {
            log.HandleLog(i.ToString(System.Globalization.CultureInfo.InvariantCulture), TerminalLogType.Message, "");
        }

        Assert.Equal(("1", 1000), (log.GetLogItems[0].Message, log.GetLogItems.Count));

        using var game = TestGame.AtHome();
        game.Do(() => Log.Warning("before"));
        var terminal = Open(game);
        game.Do(() => Log.Warning("while open"));
        Assert.DoesNotContain(Terminal.Buffer.GetLogItems, item => item.Message == "before");
        Assert.Contains(new LogItem(TerminalLogType.Warning, "while open", ""), Terminal.Buffer.GetLogItems);
        game.Do(() => terminal.ExecuteCommand("close"));
        Assert.False(terminal.Enabled);
    }

    [Fact]
    public void TenQuickPressesWithTheLastHeldOpenTheTerminalAndNineDoNot()
    {
        using var game = TestGame.AtHome();
        var terminal = Scene.Find<Terminal>()!;
        void Presses(int count)
        {
            // All presses but the last are short taps 0.1 seconds apart; the last is held for 2.2
            // seconds below.
            for (var i = 0; i < count - 1; i++)
            {
                game.Press(new Vector2(540, 300));
                game.Frame();
                game.Release();
                game.Wait(seconds: 0.1);
            }

            game.Press(new Vector2(540, 300));
            game.Wait(seconds: 2.2);
            game.Release();
            game.Wait(seconds: 0.7);
        }

        Presses(9);
        Assert.False(terminal.Enabled);
        Presses(10);
        Assert.True(terminal.Enabled);
        Assert.Contains(Terminal.Buffer.GetLogItems, item => item.Message.StartsWith("help:", StringComparison.Ordinal));
        game.Inspect("terminal-help");
    }
}
