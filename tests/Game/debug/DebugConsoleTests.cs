/*
 * Drives the debug console, its on-screen button and the terminal commands through a running game.
 * Control switches the console and its button, Console draws the pages, and Terminal.Shell keeps
 * the error of a failed command. Tests that need the button from the start use Tester, the others
 * begin as an ordinary player. The currency test also follows how amounts given with DebugReason
 * are kept apart from the profile and still survive restarts.
 */
using CopperKettle;
using Tallow.Debug;

namespace PebbleSort.Tests.Debug;

public class DebugConsoleTests
{
    /// <summary>
    /// Looked up in the scene at each use, so it does not hold on to an object from before a scene
    /// change or restart.
    /// </summary>
    private static DebugConsoleControl Control => Scene.Find<DebugConsoleControl>()!;

    private static DebugConsole Console => Scene.Find<DebugConsole>()!;

    /// <summary>
    /// Boots a machine with IsDebug set as far as the home screen. The caller disposes of the game.
    /// </summary>
    private static TestGame Tester() => new TestGame(machine: new HeadlessMachine { IsDebug = true }).BootToHome();

    [Fact]
    public void TheControlIsOffForPlayersAndTheTerminalOrTheDebugOptionTurnsItOn()
    {
        using (var player = TestGame.AtHome())
        {
            Assert.False(Control.Enabled);
            // Capitals and the double space are deliberate: the shell matches the command and its
            // Boolean without regard to case and skips extra spaces.
            player.Do(() => Terminal.Shell.RunCommand("OPENDEBUG  TRUE"));
            Assert.True(Control.IsButtonShown);
            player.Do(() => Terminal.Shell.RunCommand("opendebug yes"));
            Assert.Equal("不能将类型 yes 转换为 Boolean", Terminal.Shell.IssuedErrorMessage);
            // Without its argument the command is refused with the shell's message about wrong
            // arguments, not the conversion error above.
            player.Do(() => Terminal.Shell.RunCommand("openfps"));
            Assert.Equal("帅锅，你参数整错了，请使用help命令检查核对一哈哈", Terminal.Shell.IssuedErrorMessage);
        }

        using var tester = Tester();
        Assert.True(Control.IsButtonShown);
    }

    [Fact]
    public void OpeningWithAltPausesTheGameAndClosingRestoresItsSpeed()
    {
        using var game = Tester();
        // SwitchDebug opens the console and leaves the speed at 1. OnDebugClick, further down,
        // opens it and sets the speed to 0.
        game.Do(Control.SwitchDebug);
        Assert.Equal((true, 1f), (Console.Enabled, Clock.Speed));
        game.Do(Control.SwitchDebug);
        Assert.Equal((false, 1f), (Console.Enabled, Clock.Speed));

        // A speed other than 1 shows that closing puts back the value from before the pause, not a
        // fixed default.
        game.Do(() => Clock.Speed = 0.5f);
        game.Do(Control.OnDebugClick);
        Assert.Equal((true, 0f), (Console.Enabled, Clock.Speed));
        game.Do(Control.SwitchDebug);
        Assert.Equal(0.5f, Clock.Speed);
    }

    [Fact]
    public void ThreeFingersHeldForFiveSecondsHideOrShowTheButton()
    {
        using var game = Tester();
        // Puts down the given number of fingers side by side, holds them, and lifts each where it
        // was pressed. The two frames at the end let the release be handled before the next
        // gesture starts.
        void Fingers(int count, double seconds)
        {
            for (var id = 1; id <= count; id++)
            {
                game.Runtime.Input.Press(new Vector2(200 * id, 900), id);
            }

            game.Wait(seconds);
            for (var id = 1; id <= count; id++)
            {
                game.Runtime.Input.Release(new Vector2(200 * id, 900), id);
            }

            game.Frames(2);
        }

        // Three fingers for 4.5 seconds are too short and two for 6 seconds too few. Only three
        // for 5.2 seconds switch the button, off the first time and on the second.
        Fingers(3, 4.5);
        Assert.True(Control.IsButtonShown);
        Fingers(2, 6);
        Assert.True(Control.IsButtonShown);
        Fingers(3, 5.2);
        Assert.False(Control.IsButtonShown);
        Fingers(3, 5.2);
        Assert.True(Control.IsButtonShown);
    }

    [Fact]
    public void EachPageOfTheConsoleShows()
    {
        using var game = Tester();
        game.Do(Control.SwitchDebug);
        // The names serve only as labels for Inspect. Pages are chosen by index, so this order has
        // to follow the console's own.
        string[] pages = ["level", "player", "ad", "goldenkey"];
        for (var page = 0; page < pages.Length; page++)
        {
            game.Do(() => Console.CurrentPageSelectedIdx = page);
            game.Frames(2);
            game.Inspect($"debug-console-{pages[page]}");
        }
    }

    [Fact]
    public void CoinsAndSticksFromTheConsoleSurviveRestartsAndAreNeverCountedTwice()
    {
        using var game = TestGame.AtHome(3);
        var currency = App.Instance.CurrencyModel;
        // Waits for the user system as well, since the counts are compared only once it is
        // initialised, and then fetches the model again because the old variable would still point
        // at the one from before the restart.
        void Restart()
        {
            game.Restart();
            game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
            currency = App.Instance.CurrencyModel;
        }

        // The profile holds the player's own counts; the console's changes stay out of it.
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
        game.Do(() => currency.RewardCoin(20, "Win", StaticModule.ItemType.Game));
        var (coins, sticks) = (currency.CoinNum, currency.MagicStickNum);
        game.Do(() =>
        {
            currency.RewardCoin(1000, AppCurrencyModel.DebugReason, StaticModule.ItemType.Game);
            currency.RewardMagicStick(1000, AppCurrencyModel.DebugReason, StaticModule.ItemType.Game);
            currency.ConsumeMagicStick(300, AppCurrencyModel.DebugReason);
        });
        Assert.Equal(coins, TalProfile.Get(TalProfileConst.HaveCoin, 0));
        Restart();
        // The sticks come to 1000 - 300 = 700 above the player's own count.
        Assert.Equal((coins + 1000, sticks + 700), (currency.CoinNum, currency.MagicStickNum));

        // A change of the player's own gives the profile the whole count.
        game.Do(() => currency.ConsumeCoin(50, "Shop", StaticModule.ItemType.Game));
        Restart();
        // Coins are 1000 - 50 = 950 above the first count. If the console's 1000 were added again
        // to the whole count now in the profile, this would read 1950.
        Assert.Equal((coins + 950, sticks + 700), (currency.CoinNum, currency.MagicStickNum));

        // Taking more than there is leaves nothing, then and after a restart.
        game.Do(() => currency.ConsumeCoin(5000, AppCurrencyModel.DebugReason, StaticModule.ItemType.Game));
        Restart();
        Assert.Equal(0, currency.CoinNum);
        // The second restart shows that the part of the 5000 that could not be taken is not
        // carried on as a debt.
        Restart();
        Assert.Equal((0, sticks + 700), (currency.CoinNum, currency.MagicStickNum));
    }

    [Fact]
    public void PassingLevelsFromHomeUnlocksThem()
    {
        using var game = TestGame.AtHome(3);
        game.Do(() => DebugGoldenKey.PassLevels(5));
        // Level 3 was unlocked at the start, and five passes bring it to 8.
        Assert.Equal(8, App.Instance.LevelModel.MaxUnlockLevel.Value);
    }

    [Fact]
    public void TheFrameRateShowsInGreenAtSixtyAndInYellowAtTwentyFour()
    {
        using var game = TestGame.AtHome();
        var hud = Scene.Find<FpsHud>()!;
        game.Do(() => Terminal.Shell.RunCommand("openfps true"));
        game.Wait(seconds: 1.1);
        Assert.Equal(("60 FPS", Color.Green), (hud._text.Text, hud._text.Color));
        // Thirty frames of 1/24 second make 1.25 seconds, long enough for the displayed rate to be
        // counted afresh.
        for (var i = 0; i < 30; i++)
        {
            game.Frame(1.0 / 24);
        }

        Assert.Equal(("24 FPS", Color.Yellow), (hud._text.Text, hud._text.Color));
    }

    [Fact]
    public void TheDebugButtonClosesTheConsoleThatOpensOverItAndNothingOfTheWindowStays()
    {
        using var game = Tester();

        // The button's middle lies under the window's title bar once the window is open.
        var button = new Vector2(125, Screen.Height - 129);
        game.Tap(button);
        Assert.True(Console.Enabled);
        game.Frames(2);
        // WindowRect is in the console's own units, and Ratio turns them into screen pixels. The
        // button lies 129 pixels from the top, so this proves that it falls within the 24 units of
        // the title bar and that the next tap tests the overlap.
        Assert.True(Console.WindowRect.Y * Console.Ratio < 129 && (Console.WindowRect.Y + 24) * Console.Ratio > 129, $"{Console.WindowRect} x {Console.Ratio}");
        game.Frames(2);
        game.Tap(button);
        Assert.False(Console.Enabled);

        // Where the window was, the home screen takes the press.
        game.Frames(2);
        game.Tap(TestGame.Find("Home/BtnPlay"));
        game.WaitForScene(SceneManager.InGameScene);
    }
}
