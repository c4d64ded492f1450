/*
 * Changes the save file on disk between two runs of the game and checks what the next start makes
 * of it. PlayerAtLevelSeven plays, saves and quits, the test rewrites prefs.json, and Restart
 * loads it. The assertions then compare level, coins, log lines and files left behind. The last
 * test instead makes writing fail while the game runs.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace PebbleSort.Tests.Whole;

/// <summary>The save as it may be found on a player's disk: damaged, edited by hand, or with no room to grow.</summary>
public class DamagedSaveTests
{
    private const string CoinKey = "PersistenceData_System.Int32_AppCurrencyModel_Coin";
    private const string PassKey = "PersistenceData_System.Int32_AppLevelModel_MaxPassLevel";

    /// <summary>A player at level 7 whose coins changed after the first save, so that a backup holds the progress too.</summary>
    private static TestGame PlayerAtLevelSeven()
    {
        var game = TestGame.AtHome(7);
        game.Wait(1);
        game.Do(() => App.Instance.CurrencyModel.RewardCoin(123, "test", StaticModule.ItemType.Game));
        game.Wait(1);
        // The game has quit before the caller gets it, so no running game overwrites the edited
        // file. The caller disposes it and calls Restart to load the edit.
        game.Quit();
        return game;
    }

    private static string Save(TestGame game) => Path.Combine(game.Machine.DataFolder, "prefs.json");

    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("edited into bad JSON")]
    public void ADamagedSaveIsSetAsideTheBackupIsLoadedAndTheLogSaysSo(string damage)
    {
        using var game = PlayerAtLevelSeven();
        var bytes = File.ReadAllBytes(Save(game));
        // The cases cut the file in half, keep its length but blank the content, or turn each
        // colon after a quoted name into an equals sign, which leaves readable text that no JSON
        // parser accepts.
        File.WriteAllBytes(Save(game), damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "zero-filled" => new byte[bytes.Length],
            _ => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("\": ", "\" = ", StringComparison.Ordinal)),
        });

        game.Restart();
        Assert.True(game.HasLogged("damaged and was set aside"), "The log does not say what became of the save.");
        Assert.True(game.HasLogged("restored from"), "The log does not say that the backup was used.");
        // The main file is unusable, so level 7 can only have come from the backup. The damaged
        // file stays beside the save under a numbered name.
        Assert.Equal(7, App.Instance.LevelModel.MaxPassLevel.Value);
        Assert.True(File.Exists(Save(game) + ".damaged-1"));
    }

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(77, 77)]
    [InlineData(int.MaxValue - 10, int.MaxValue - 10)]
    public void CoinsEditedByHandAreTakenButNeverBelowNothingNorPastTheLargestCount(int edited, int shown)
    {
        using var game = PlayerAtLevelSeven();
        var text = File.ReadAllText(Save(game));
        // The 4 counts the two quotes, the colon and the space around the key, so this is the
        // first character of the number. The number ends at a comma or, for the last entry, at the
        // line break.
        var at = text.IndexOf($"\"{CoinKey}\": ", StringComparison.Ordinal) + CoinKey.Length + 4;
        var end = text.IndexOfAny([',', '\n'], at);
        var number = edited.ToString(CultureInfo.InvariantCulture);
        text = text[..at] + number + text[end..];

        // The profile keeps a copy of the count, which a thorough editor changes too.
        text = Regex.Replace(text, @"(\\u0022HaveCoin\\u0022:)-?\d+", "${1}" + number);
        File.WriteAllText(Save(game), text);

        game.Restart();
        Assert.Equal(shown, App.Instance.CurrencyModel.CoinNum);
        Assert.Equal(7, App.Instance.LevelModel.MaxPassLevel.Value);
        // The log must mention the coins exactly when the value was corrected: -50 becomes 0 and
        // is logged, 77 stays and is not.
        Assert.Equal(shown != edited, game.HasLogged("The saved coins were"));
        game.Do(() => App.Instance.CurrencyModel.RewardCoin(100, "test", StaticModule.ItemType.Game));
        // Added as long, since the largest case would overflow an int: int.MaxValue - 10 plus 100
        // must stop at int.MaxValue and not wrap to a negative count.
        Assert.Equal((int)Math.Min((long)shown + 100, int.MaxValue), App.Instance.CurrencyModel.CoinNum);
    }

    [Fact]
    public void AValueOfTheWrongKindIsLeftOutAndTheRestOfTheSaveIsKept()
    {
        using var game = PlayerAtLevelSeven();
        var text = File.ReadAllText(Save(game));

        // The level moved by hand from the numbers to the texts.
        var line = text.Split('\n').Single(l => l.Contains(PassKey, StringComparison.Ordinal));
        text = text.Replace(line + "\n", "", StringComparison.Ordinal).Replace(line.TrimEnd(',') + "\n", "", StringComparison.Ordinal);
        // The doubled braces stand for single ones in an interpolated string. The level is now a
        // text under the key where the game expects a number.
        text = text.Replace("\"strings\": {", $"\"strings\": {{\n    \"{PassKey}\": \"seven\",", StringComparison.Ordinal);
        File.WriteAllText(Save(game), text);

        game.Restart();
        // The 123 coins from the helper are still there, so one bad entry did not cost the rest of
        // the file.
        Assert.Equal(GlobalDef.INGAME_GET_COIN + 123, App.Instance.CurrencyModel.CoinNum);
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveSaysSoOnceAndSavesOnceThereIsRoomAgain()
    {
        using var game = TestGame.AtHome(3);
        game.Allow("could not be saved");
        game.Wait(1);
        var temporary = Save(game) + ".tmp";
        // The game writes to this temporary name first. The link sends those bytes to the Linux
        // device that answers every write with "no space left", so the real save must stay as it
        // was.
        File.CreateSymbolicLink(temporary, "/dev/full");
        var before = File.ReadAllText(Save(game));

        game.Do(() => App.Instance.CurrencyModel.RewardCoin(40, "test", StaticModule.ItemType.Game));
        game.Wait(1);
        Assert.True(game.HasLogged("No space left"), "The log does not say why the progress was not saved.");
        Assert.Equal(before, File.ReadAllText(Save(game)));
        // A second change while the disk is still full must not log the failure again.
        game.Do(() => App.Instance.CurrencyModel.RewardCoin(2, "test", StaticModule.ItemType.Game));
        game.Wait(1);
        Assert.Single(game.Logs, line => line.Message.Contains("could not be saved", StringComparison.Ordinal));

        File.Delete(temporary);
        // No coins change after the link is deleted, so the game itself has to save what it still
        // holds in memory: 40 and 2, together 42.
        game.Wait(6);
        game.Restart();
        Assert.Equal(GlobalDef.INGAME_GET_COIN + 42, App.Instance.CurrencyModel.CoinNum);
    }
}
