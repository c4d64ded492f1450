/*
 * Covers how the account and the TalProfile values travel between the device and the server:
 * signing in, coming back after a new install, staying offline, merging the server's text and
 * reading values after a restart. The sign-in runs alongside the game, so tests that depend on its
 * outcome wait for IsInit or IsInitIp on LocalUserSystem first. Changes are made inside game.Do,
 * and Restart shows what outlives the running game.
 */
using Models;

namespace PebbleSort.Tests.Net;

public class AccountTests
{
    [Fact]
    public void ANewPlayerSignsInAtTheStandInAndANewInstallGetsTheProfileBack()
    {
        using var game = TestGame.NewPlayer();
        var local = App.Instance.LocalUser;
        // IsInitIp rather than IsInit, because the checks below read the location too.
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);
        Assert.True(local.User is { IsFetchFormService: true, user_id: > 1000, token.Length: > 0 });
        Assert.Equal(local.User!.token, local.Token);
        Assert.Equal(("US", "CA"), (local.IpGroup.GetValidIp()!.country_code, local.IpGroup.GetValidIp()!.region));
        Assert.Equal("Sacramento", local.User.city);

        game.Do(() =>
        {
            App.Instance.CurrencyModel.RewardCoin(25, "Level", StaticModule.ItemType.Game);
            App.Instance.Model.SetAdRemoved();
        });
        // Gives the two changes time to reach the server; what has not been sent by Quit could not
        // come back after the prefs are deleted.
        game.Wait(0.2);
        var coins = App.Instance.CurrencyModel.CoinNum;

        // A new install on the same device keeps only the device's id; the server still has the profile.
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.Machine.DataFolder, "prefs*"))
        {
            File.Delete(file);
        }

        game.Restart();
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
        game.Wait(0.2);
        Assert.Equal((coins, true), (App.Instance.CurrencyModel.CoinNum, App.Instance.Model.IsAdRemoved.Value));
    }

    [Fact]
    public void AServerThatIsDownLeavesTheOfflineUserAndTheLocalProfile()
    {
        using var game = new TestGame();
        // Has to be set before BootToHome, which starts the sign-in. Nothing is expected to listen
        // on port 1, so the connection fails.
        game.Do(() => Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.ApiHost), "http://127.0.0.1:1/"));
        game.Allow("NetWork error");
        game.BootToHome();
        // IsInit turns true after a failed sign-in too: it says that the attempt is over, not that
        // it succeeded. TalProfile.IsInit, checked below, stays false.
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);

        var user = App.Instance.LocalUser.User!;
        Assert.Equal((false, 0, "MockupLoginName", ""), (user.IsFetchFormService, user.user_id, user.username, App.Instance.LocalUser.Token));
        Assert.False(TalProfile.IsInit());
    }

    [Fact]
    public void SeedingKeepsWhatTheServerLacksAndNeverTakesBackWhatWasBought()
    {
        using var game = TestGame.NewPlayer();
        game.Do(() =>
        {
            TalProfile.Set(TalProfileConst.ADRemoved, true);
            TalProfile.Set(TalProfileConst.HaveAnimalSkin, "[301,702]");
            // Larger than an int can hold (2,147,483,647), so it survives only if it is stored and
            // read as a long.
            TalProfile.Set(TalProfileConst.MonthCard, 7_000_000_000L);
            // The server's text is merged by key. ADRemoved stays true against the server's false;
            // the skins [702,905] come first and the missing 301 is appended, with 702 kept once;
            // HaveCoin exists only on the server and is taken; MonthCard exists only here and is
            // kept.
            TalProfile.UpdateLocalJsonData("{\"ADRemoved\":false,\"HaveAnimalSkin\":\"[702,905]\",\"HaveCoin\":12}");

            Assert.True(TalProfile.IsInit());
            Assert.True(TalProfile.Get(TalProfileConst.ADRemoved, false));
            Assert.Equal("[702,905,301]", TalProfile.Get(TalProfileConst.HaveAnimalSkin, ""));
            Assert.Equal(12, TalProfile.Get(TalProfileConst.HaveCoin, 0));
            Assert.Equal(7_000_000_000L, TalProfile.Get(TalProfileConst.MonthCard, 0L));
        });
        game.Restart();
        Assert.Equal(7_000_000_000L, TalProfile.Get(TalProfileConst.MonthCard, 0L));
    }

    [Fact]
    public void EachValueIsWrittenInItsJsonKindAndReadsBackAfterARestart()
    {
        using var game = TestGame.NewPlayer();
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
        game.Do(() =>
        {
            TalProfile.Set(TalProfileConst.ADRemoved, true);
            TalProfile.Set(TalProfileConst.MonthCard, 1_700_000_000L);
            TalProfile.Set("Code", "123");
            TalProfile.Set("Word", "true");
        });
        Assert.Contains("\"ADRemoved\":true", TalProfile.Json, StringComparison.Ordinal);
        Assert.Contains("\"MonthCard\":1700000000", TalProfile.Json, StringComparison.Ordinal);
        // The text "123" is written as a bare number, yet a text read after the restart gives
        // "123" again.
        Assert.Contains("\"Code\":123", TalProfile.Json, StringComparison.Ordinal);

        game.Restart();
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
        Assert.True(TalProfile.IsInit());
        Assert.Equal((true, 1_700_000_000L, "123"),
            (TalProfile.Get(TalProfileConst.ADRemoved, false), TalProfile.Get(TalProfileConst.MonthCard, 0L), TalProfile.Get("Code", "")));

        // A text that reads as a bool comes back as one, which a text read refuses.
        game.Allow("Parse error. check type");
        // The refused read gives null and not the fallback that was passed in.
        Assert.Null(TalProfile.Get("Word", "fallback"));
        Assert.True(TalProfile.Get("Word", false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{not json")]
    public void AProfileThatIsNoJsonObjectStartsEmpty(string text)
    {
        using var game = TestGame.NewPlayer();
        // An empty text, an array and broken JSON must each give an empty set of keys without an
        // exception.
        game.Do(() => Assert.Empty(new TalProfileUnit(text).KeyToObj));
    }
}
