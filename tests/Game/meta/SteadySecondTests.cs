using System.Globalization;
using PebbleSort.Tests.Puzzle;

namespace PebbleSort.Tests.Meta;

/// <summary>
/// The texts that change by themselves each second, over a steady stretch of their countdowns, with the frames'
/// batches built as they would be for the window.
/// </summary>
public class SteadySecondTests
{
    private const float Scale = 0.5f;

    public static TheoryData<string> Countdowns => ["energy on home", "energy dialog", "infinite energy", "chain gift", "revive"];

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void TheSecondsOfACountdownAllocateNothing(string countdown)
    {
        using var game = countdown == "revive" ? TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 2)) : TestGame.AtHome(level: 20);
        var renderer = game.Runtime.Renderer ??= new Renderer(new PictureDevice(), waitsForRasters: true);
        renderer.Density = Scale;
        var shown = Prepare(game, countdown, seconds => Draw(game, renderer, seconds));

        var texts = new List<string> { shown() };
        var allocated = 0L;
        for (var frame = 0; frame < 2 * 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            renderer.Build(Scale);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (shown() != texts[^1])
            {
                texts.Add(shown());
            }
        }

        Assert.Equal(0, allocated);
        Assert.Equal(Expected(countdown, texts[0]), texts);
    }

    private static void Draw(TestGame game, Renderer renderer, double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Frame();
            renderer.Build(Scale);
        }
    }

    /// <summary>
    /// Starts the countdown and draws it long enough that every digit it shows has been drawn once, so that no
    /// glyph is new in the stretch measured. Gives the text that the countdown shows.
    /// </summary>
    private static Func<string> Prepare(TestGame game, string countdown, Action<double> draw)
    {
        if (countdown == "revive")
        {
            // A first lost level draws the countdown to its end, and the player goes home and plays again.
            var lose = TestGame.View<InGameLoseGameUI>();
            game.WaitUntil(() => lose.Node.Active, 3);
            draw(GlobalDef.INGAME_DOWN_TIME + 0.5);
            game.Tap(lose.BtnHome);
            game.WaitForScene(SceneManager.HomeScene);
            game.EnterLevel();
            lose = TestGame.View<InGameLoseGameUI>();
            game.WaitUntil(() => lose.Node.Active, 3);

            // The lose sound comes a second later, once.
            draw(1.1);
            return () => lose.TimeText;
        }

        var energy = App.GetSystem<ManualValueSystem>();
        var clock = SceneElementManager.Instance.Resolve<Home>()!.topUI._manualTimeText;
        Func<string> shown = () => clock.Text;
        game.Do(() =>
        {
            App.Instance.CurrencyModel.ManualValue.Value = 2;
            energy.CountDownManualTime = TimeSpan.FromMinutes(7);
        });
        switch (countdown)
        {
            case "energy dialog":
                game.Do(() => TestGame.Dialog<BuyManualDialog>().ShowDialog(true));
                break;
            case "infinite energy":
                game.Do(energy.AddInfiniteManual15Min);
                break;
            case "chain gift":
                var chain = game.Open<ChainGiftPackDialog>();
                shown = () => string.Join("|", TestGame.Texts(chain));
                break;
        }

        draw(11);
        return shown;
    }

    // What the countdown shows in the two seconds measured, from its first text.
    private static List<string> Expected(string countdown, string first)
    {
        if (countdown == "chain gift")
        {
            return [first];
        }

        if (countdown == "revive")
        {
            var left = int.Parse(first[..^1], CultureInfo.InvariantCulture);
            return [$"{left}s", $"{left - 1}s", $"{left - 2}s"];
        }

        var seconds = int.Parse(first[..2], CultureInfo.InvariantCulture) * 60 + int.Parse(first[3..], CultureInfo.InvariantCulture);
        return [first, DataFormater.ToTimeString(seconds - 1), DataFormater.ToTimeString(seconds - 2)];
    }
}
