/*
 * Plays the game under a foreign culture, first through a scripted level with a restart and then
 * with random input. The constructor phase remembers the cultures, the test replaces them for the
 * whole process, and Dispose puts them back so that later tests are not affected.
 */
using System.Globalization;

namespace PebbleSort.Tests.Whole;

/// <summary>A computer set to a language whose numbers and letter cases differ from English.</summary>
public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheGameStartsPlaysSavesAndLoadsTheSameOnASystemInAnotherCulture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        // The line above covers only the current thread; this one covers threads that have set no
        // culture of their own.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;

        using (var game = TestGame.AtLevel(1, Puzzle.Levels.TwoSmall()))
        {
            game.DragPieceToCell(game.Piece(0), "0_0");
            game.DragPieceToCell(game.Piece(1), "0_1");
            game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
            game.Do(() => App.Instance.CurrencyModel.RewardCoin(1234, "test", StaticModule.ItemType.Game));
            var (coins, passed) = (App.Instance.CurrencyModel.CoinNum, App.Instance.LevelModel.MaxPassLevel.Value);

            game.Restart(TimeSpan.FromHours(30));
            Assert.Equal((coins, passed), (App.Instance.CurrencyModel.CoinNum, App.Instance.LevelModel.MaxPassLevel.Value));
        }

        // The block above has disposed its game before the random player starts another.
        using var player = new RandomPlayer(seed: 7);
        player.Play(inputs: 150);
        Assert.True(player.Findings.Count == 0, string.Join("\n", player.Findings));
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.CurrentUICulture = _uiCulture;
        // Null makes new threads take the system's culture again.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = null;
    }
}
