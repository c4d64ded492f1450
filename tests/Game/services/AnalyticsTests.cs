/*
 * Sends events through StaticModule and reads back the line that each analytics service recorded,
 * since every service has its own names and parameter format. Most tests wait three seconds first
 * so that the services have started and their own startup lines are written. Events are then
 * raised inside game.Do, and Tail compares only the newest lines. Later tests cover events limited
 * to one per install, the minute heartbeat, a missing Firebase and the size cap of the record
 * itself.
 */
using PebbleSort.StandIns;
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void OnePlayedLevelReachesEachServiceInItsOwnForm()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Wait(seconds: 3);
        var levels = App.Instance.LevelModel;

        // As a level goes: its start, the energy it costs, the win with its coins, and the next level lost.
        game.Do(() =>
        {
            // The order matters, since the expected lists below follow it. The two currency calls
            // sit between stage events to show which services take them.
            StaticModule.GameFlow_EnterGame();
            StaticModule.BeginStage(12, 1);
            App.Instance.CurrencyModel.ConsumeManual(1);
            StaticModule.CompletedStage(12, 1, 30);
            App.Instance.CurrencyModel.RewardCoin(30, "win", StaticModule.ItemType.Game);
            StaticModule.BeginStage(13, 1);
            StaticModule.FailedStage(13, 1);
        });

        // Firebase gets no line for the energy or the coins, and a failed stage carries a cause
        // that the caller did not pass.
        Assert.Equal(
            ["GameFlow_EnterGame {}", """Stage_Begin {"stageId":"12"}""", """Stage_Completed {"stageId":"12"}""",
                """Stage_Begin {"stageId":"13"}""", """Stage_Failed {"stageId":"13","cause":"Time Over"}"""],
            Tail("firebase", 5));
        Assert.Equal(
            ["custom;GameFlow_EnterGame", "progression;Started;Normal;12", "progression;Completed;Normal;12",
                "progression;Started;Normal;13", "progression;Failed;Normal;13"],
            Tail("bytebrew", 5));
        // This service alone has seven lines: the five shared events plus a resource line for the
        // energy spent and one for the coins earned.
        Assert.Equal(
            ["design GameFlow_EnterGame", "progression Start:12", "resource Sink:Manual:Game:Manual amount:1", "progression Complete:12",
                "resource Source:Coin:Game:Coin amount:30", "progression Start:13", "progression Fail:13 score:0"],
            Tail("gameanalytics", 7));
        // Stage events carry a value of 1 here, while an event without a value is recorded with a
        // dash.
        Assert.Equal(
            ["GameFlow_EnterGame value:- {}", """BeginStage value:1 {"stageId":"12"}""", """CompletedStage value:1 {"stageId":"12"}""",
                """BeginStage value:1 {"stageId":"13"}""", """FailedStage value:1 {"stageId":"13"}"""],
            Tail("facebook", 5));
        Assert.Equal(
            ["GameFlow_EnterGame {}", """BeginStage {"stageId":"12"}""", """CompletedStage {"stageId":"12"}""",
                """BeginStage {"stageId":"13"}""", """FailedStage {"stageId":"13"}"""],
            Tail("appsflyer", 5));

        game.Do(() => StaticModule.BeginCopiesStage(levels.GetDailyChallengeId(), CopiesType.DailyChallenge));
        // With two dollar signs only double braces insert a value, so the single braces are the
        // literal JSON ones.
        Assert.Equal($$"""BeginStage-DailyChallenge {"stageId":"{{levels.GetDailyChallengeId()}}"}""", Tail("firebase", 1)[0]);
    }

    [Fact]
    public void AListOfParametersKeepsItsTypesWhereTheServiceHasThem()
    {
        using var game = TestGame.AtHome();
        game.Wait(seconds: 3);

        // The coins are sent in whole hundreds and as text, so 1250 becomes "12".
        game.Do(() => StaticModule.PassLevelState(7, 1250, 1, 2, 3));

        // Firebase keeps the three counts as numbers. The next service joins all the pairs into
        // one string without separators, and the last turns every value into text.
        Assert.Equal("""PassLevelState_7 {"RemainCoin":"12","RemainSlotBack":1,"RemainUndo":2,"RemainShuffle":3}""", Tail("firebase", 1)[0]);
        Assert.Equal("custom;PassLevelState_7;RemainCoin=12RemainSlotBack=1RemainUndo=2RemainShuffle=3", Tail("bytebrew", 1)[0]);
        Assert.Equal("""PassLevelState_7 {"RemainCoin":"12","RemainSlotBack":"1","RemainUndo":"2","RemainShuffle":"3"}""", Tail("appsflyer", 1)[0]);
    }

    [Fact]
    public void AnOnceOnlyEventIsSentOncePerInstallUntilItsKeyIsDeleted()
    {
        using var game = TestGame.AtHome();
        game.Wait(seconds: 3);
        game.Do(() =>
        {
            StaticModule.GameFlow_EnterGame();
            StaticModule.GameFlow_EnterGame();
        });
        // The mark that an event was sent is stored, so it must hold across a restart as well as
        // within one run.
        game.Restart();
        game.Wait(seconds: 3);
        game.Do(StaticModule.GameFlow_EnterGame);
        Assert.Equal(1, Count("firebase", "GameFlow_EnterGame {}"));
        // This event belongs to startup, and two startups have still sent it only once.
        Assert.Equal(1, Count("firebase", "GameFlow_LoadingCompleted {}"));

        game.Do(() =>
        {
            // The stored mark's key is the event name joined to GameFlowKey; deleting it lets the
            // event go out once more.
            Storage.Instance.DeleteKey("GameFlow_EnterGame_" + StaticModule.GameFlowKey);
            StaticModule.GameFlow_EnterGame();
        });
        Assert.Equal(2, Count("firebase", "GameFlow_EnterGame {}"));
    }

    [Fact]
    public void TheHeartBeatsOncePerMinuteOfPlayAndCarriesTheRemainder()
    {
        using var game = TestGame.AtHome();
        game.Wait(seconds: 3);
        var before = Count("firebase", "GameHeartBeat {}");
        // A frame's length is normally capped, so the cap is raised to let the 125 seconds below
        // through whole.
        Clock.MaxDelta = 200;

        game.Frame(125);
        // A frame sends at most one beat. The 125 seconds leave more than a minute over, which the
        // next short frame turns into a second beat; after that only a few seconds remain, so the
        // third frame sends none.
        Assert.Equal(before + 1, Count("firebase", "GameHeartBeat {}"));
        game.Frame(0.1);
        Assert.Equal(before + 2, Count("firebase", "GameHeartBeat {}"));
        game.Frame(0.1);
        Assert.Equal(before + 2, Count("firebase", "GameHeartBeat {}"));
    }

    [Fact]
    public void TheWatchedAdvertsTotalAndDialogsAreReported()
    {
        using var game = TestGame.AtHome();
        game.Wait(seconds: 3);
        game.Do(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                App.Instance.GameStatic.WatchADPlus();
            }
        });
        // Of the five counts only the first and the fifth are reported.
        Assert.Equal(["WatchAd1 {}", "WatchAd5 {}"], Lines("firebase").Where(line => line.StartsWith("WatchAd", StringComparison.Ordinal)));

        game.Open<YesNoDialog>().CloseDialog();
        Assert.Equal(["UIPoint_YesNoDialog_Enter {}", "UIPoint_YesNoDialog_Exit {}"], Tail("firebase", 2));
    }

    [Fact]
    public void WithoutFirebaseItsEventsAreDroppedAndRemoteValuesComeFromTheDefaults()
    {
        using var game = TestGame.AtHome(prepare: game =>
        {
            // The message appears while the game starts, so it has to be allowed before that.
            game.Allow("Could not resolve all Firebase dependencies");
            Settings.Preset(nameof(LocalFirebaseSetting), nameof(LocalFirebaseSetting.Dependencies), "UnavailableMissingDependency");
        });
        game.Wait(seconds: 3);
        game.Do(() => StaticModule.BeginStage(3, 1));

        Assert.Empty(Lines("firebase"));
        // The same event still reaches another service, so only Firebase's share is dropped.
        Assert.Contains("progression Start:3", Lines("gameanalytics"));
        // A known key falls back to its built-in default of 1, while an unknown key gives the
        // default of the requested type, 0 or null.
        Assert.Equal(1, FirebaseRemoteConfigManager.GetValue<int>(SDKConst.REMOTE_LEVEL_USE_CONFIG));
        Assert.Equal(0, FirebaseRemoteConfigManager.GetValue<int>("no_such_key"));
        Assert.Null(FirebaseRemoteConfigManager.GetValue<string>("no_such_key"));
    }

    [Fact]
    public void AServiceRecordKeepsItsNewestLinesUnderItsCap()
    {
        using var game = new TestGame();
        var record = new ServiceLog("capped", maxBytes: 1000);
        game.Do(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                // Each line is nine characters and a line end, so 200 of them come to about 2000
                // bytes, twice the cap, and the oldest must go.
                record.Write($"event {i:D3}");
            }
        });

        // The lower bound shows that trimming keeps a good part of the record and does not simply
        // empty it.
        Assert.InRange(new FileInfo(record.Path).Length, 500, 1000);
        Assert.Equal("event 199", record.Lines()[^1]);
        // The oldest line left must be whole, so trimming may not cut through the middle of one.
        Assert.Matches("^event [0-9]{3}$", record.Lines()[0]);
    }

    /// <summary>
    /// Gives the newest lines, oldest first. It throws when the record holds fewer than count, so a
    /// missing event fails the test here.
    /// </summary>
    private static string[] Tail(string service, int count) => Lines(service)[^count..];
}
