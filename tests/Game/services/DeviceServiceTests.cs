/*
 * Covers the services around the game: remote settings, device information, install attribution,
 * reminders, sharing and haptics. Local versions stand behind the platform interfaces. A test sets
 * them up in the prepare callback with Settings.Preset or Platform.Provide, or fetches them
 * through Platform.Get to look inside. Results are read from the service records, the game's log
 * and the stored state, often after a restart or a spell in the background.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using CopperKettle;
using PebbleSort.StandIns;
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Services;

public class DeviceServiceTests
{
    [Fact]
    public void TheRemoteLevelTableNumberReachesItsSwitchAndAFailedFetchKeepsTheSavedOne()
    {
        // The prepare callback captures both variables and runs again on a restart, so changing
        // fetchResult later changes the next start.
        var (fetchResult, fetched) = ("Success", (bool?)null);
        using var game = new TestGame(_ =>
        {
            Settings.Preset(nameof(LocalFirebaseSetting), nameof(LocalFirebaseSetting.RemoteValues), new JsonObject { ["level_use_config"] = "3" });
            Settings.Preset(nameof(LocalFirebaseSetting), nameof(LocalFirebaseSetting.FetchResult), fetchResult);
            FirebaseRemoteConfigManager.OnInitCompleted = result => fetched = result;
        });
        game.BootToHome();
        game.WaitUntil(() => FirebaseRemoteConfigManager.IsInit);
        // The fetched table number has reached the switch, and the callback has reported success.
        Assert.Equal((3, true), (App.GetSystem<RemoteControlSystem>().LevelUseConfig.Value, fetched));

        (fetchResult, fetched) = ("Throttled", null);
        // fetched was set back to null, so the false expected below can only come from this second
        // start. The fetch fails there, yet the switch still reads 3 from what was saved.
        game.Restart();
        game.WaitUntil(() => FirebaseRemoteConfigManager.IsInit);
        Assert.Equal((3, false), (App.GetSystem<RemoteControlSystem>().LevelUseConfig.Value, fetched));
        Assert.True(game.HasLogged("Fetch throttled until"));

        // The terminal has to be enabled before its shell and buffer are used.
        game.Do(() => Scene.Find<Terminal>()!.Enabled = true);
        // The direct call and the typed command must write the same line, hence the two equal
        // entries expected.
        game.Do(RemoteControlSystem.TermaialDisRC);
        game.Do(() => Terminal.Shell.RunCommand("disrc"));
        Assert.Equal(["LevelUseConfig:3\n", "LevelUseConfig:3\n"], Terminal.Buffer.GetLogItems.TakeLast(2).Select(item => item.Message));
    }

    [Fact]
    public void TheProcessorNameIsTheFirstModelNameOfTheListingAndIsLogged()
    {
        // The first of the two model names wins, and the space after it is trimmed.
        Assert.Equal("Example CPU @ 2.00GHz", LocalDeviceInfo.ModelName(
            ["processor\t: 0", "vendor_id\t: Example", "model name\t: Example CPU @ 2.00GHz ", "model name\t: Other"]));
        // A key of plain "model" does not match, so a listing without a model name gives an empty
        // string.
        Assert.Equal("", LocalDeviceInfo.ModelName(["processor\t: 0", "model\t\t: 85"]));

        using var game = TestGame.AtHome(prepare: _ => Platform.Provide<IDeviceInfoPlugin>(new FixedDeviceInfo("Test CPU")));
        var name = "";
        game.Do(() => name = DeviceInfoSDK.GetCPUName());
        Assert.Equal("Test CPU", name);
        Assert.True(game.HasLogged("CPUName:Test CPU"));
    }

    /// <summary>
    /// Returns a fixed name, so the result does not depend on the machine running the tests.
    /// </summary>
    private sealed class FixedDeviceInfo(string name) : IDeviceInfoPlugin
    {
        public string GetCPUName() => name;
    }

    [Fact]
    public void ANonOrganicInviteInstallNamesItsReferrerOnceAndStaysNonOrganic()
    {
        const string Invite = """{"af_status":"Non-organic","media_source":"af_app_invites","referrerUID":"u42","campaign":"spring"}""";
        using var game = TestGame.AtHome(prepare: _ =>
            Settings.Preset(nameof(LocalSocialSetting), nameof(LocalSocialSetting.ConversionData), Invite));
        // Gives the services time to start, receive the preset conversion data and sign in to the
        // game server, whose file is read below.
        game.Wait(seconds: 3);
        Assert.False(SDKManager.IsOrganicInstall);
        Assert.Equal(1, game.Logs.Count(line => line.Message.Contains("user/refer/set", StringComparison.Ordinal)));

        // The referrer and the push token reach the game server once the player has signed in there.
        var server = File.ReadAllText(Path.Combine(Platform.DataFolder, "standin-game-server.json"));
        Assert.Contains("\"ReferUser\":\"u42\"", server, StringComparison.Ordinal);
        Assert.Contains("\"PushToken\":\"local-push-token\"", server, StringComparison.Ordinal);

        game.Do(() =>
        {
            // The same data arrives again, then data without a status, then one claiming Organic.
            // The referrer must not be sent again, and the install must stay non-organic.
            AppsFlyerManager.Instance.onConversionDataSuccess(Invite);
            AppsFlyerManager.Instance.onConversionDataSuccess("""{"campaign":"summer"}""");
            AppsFlyerManager.Instance.onConversionDataSuccess("""{"af_status":"Organic"}""");
        });
        Assert.Equal(1, game.Logs.Count(line => line.Message.Contains("user/refer/set", StringComparison.Ordinal)));
        Assert.False(SDKManager.IsOrganicInstall);
        // Splitting at the quotes puts the first parameter's value at index 3. The campaigns come
        // from the start, the repeat and the summer data; the last call names none and adds no
        // line.
        Assert.Equal(["spring", "spring", "summer"],
            Lines("appsflyer").Where(l => l.StartsWith("AppsFlyer_Player_Campaign", StringComparison.Ordinal)).Select(l => l.Split('"')[3]));
        // Only the start and the repeated invite carry the Non-organic status, which makes two
        // lines.
        Assert.Equal(2, Count("appsflyer", """AppsFlyer_Install_Type {"status":"Non-organic"}"""));
    }

    [Fact]
    public void TheHiddenTesterButtonMarksTheInstallFromItsEighthTap()
    {
        using var game = TestGame.AtHome();
        var button = new Button();
        var extra = new OrganicInstallExtra();
        game.Do(() => Scene.Add(new Node("Hidden").With(button).With(extra)));

        // Seven taps are one short, so the install still counts as organic.
        game.Do(() => Enumerable.Range(0, 7).ToList().ForEach(_ => button.Click()));
        Assert.True(SDKManager.IsOrganicInstall);
        game.Do(button.Click);
        Assert.False(SDKManager.IsOrganicInstall);

        // The mark is cleared first so that a new one would be noticed. Hiding and showing the
        // button restarts the count; had it gone on, this next tap would be the ninth and would
        // mark the install.
        game.Do(() => SDKManager.SetAppsFlyerOrganicInstallStatus(true));
        game.Do(() => button.Node.Active = false);
        game.Do(() => button.Node.Active = true);
        game.Do(button.Click);
        Assert.True(SDKManager.IsOrganicInstall);
    }

    [Fact]
    public void StartingTheServicesTwiceMakesOneHost()
    {
        using var game = TestGame.AtHome();
        // The services were already started with the game, so this second call must add neither a
        // host node nor another start line.
        game.Do(SDKManager.InitSDK);
        game.Wait(seconds: 3);
        Assert.Single(Scene.Root.Children, node => node.Name == "SDKManagerObj");
        Assert.Equal(1, Count("appsflyer", "start"));
    }

    [Fact]
    public void AReminderIsLeftInTheBackgroundAndTakenBackOnReturn()
    {
        using var game = TestGame.AtHome();
        var notifications = (LocalNotifications)Platform.Get<INotificationService>();

        // Thirty seconds is too short for the reminder to show, so it is scheduled on leaving and
        // cancelled on return while still pending.
        game.Minimise(TimeSpan.FromSeconds(30));
        var first = LocalNotificationManager.Instance.scheduledNotificationInfo.Count;
        Assert.Equal((1, 1, 0), (Count("firebase", "LocalNofification_Scheduled {}"), Count("firebase", "LocalNofification_Cancel {}"), first));
        // Reminders are numbered from 1 here, and a cancelled one is no longer known to the
        // device.
        Assert.Equal(NotificationStatus.Unknown, notifications.StatusOf(1));
        var channel = Assert.Single(notifications.Channels.Values);
        Assert.Equal(("Android_" + channel.Id, "Generic notifications", 4), (channel.Name, channel.Description, channel.Importance));

        // Back after the reminder showed: it leaves the list all the same, and stays on the device.
        game.Minimise(TimeSpan.FromMinutes(3));
        Assert.Equal(2, Count("firebase", "LocalNofification_Cancel {}"));
        Assert.Equal(NotificationStatus.Delivered, notifications.StatusOf(2));
        Assert.Empty(LocalNotificationManager.Instance.scheduledNotificationInfo);
        // Each reminder so far has registered a channel of its own.
        Assert.Equal(2, notifications.Channels.Count);

        // Opened through it: reported once, and taken off the device.
        notifications.LastOpenedThrough = new OpenedNotification(2, channel.Id, "");
        // The opened reminder is set once but the game returns twice, so the single report below
        // shows that the same opening is not counted again.
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Minimise(TimeSpan.FromSeconds(5));
        Assert.Equal(1, Count("firebase", "LocalNofification_InvokeApp {}"));
        Assert.Equal(NotificationStatus.Unknown, notifications.StatusOf(2));
    }

    [Fact]
    public void TheDeviceReminderIgnoresIdentifiersThatAreNoNumbersAndWorksWithoutAService()
    {
        using var game = TestGame.AtHome();
        var notifications = (LocalNotifications)Platform.Get<INotificationService>();
        var android = new LocalNotificationAndroid();
        // The starting values differ from the expected results, so each result must have been set
        // by the calls below.
        var (id, opened, withoutService) = ("", true, "none");
        game.Do(() =>
        {
            id = android.SendNotification("7", "title", "text", Clock.Now + TimeSpan.FromMinutes(1));
            android.CancelScheduledNotification("not-a-number");
            // CancelNotification does not touch a reminder that is still pending, so its status
            // stays Scheduled; only CancelScheduledNotification, called further down, removes it.
            android.CancelNotification(id);
        });
        var number = int.Parse(id, CultureInfo.InvariantCulture);
        Assert.Equal(NotificationStatus.Scheduled, notifications.StatusOf(number));

        game.Do(() =>
        {
            android.CancelScheduledNotification(id);
            opened = android.GetLastRespondedNotification(out _, out _);
            // With no service present, sending must not throw but return an empty identifier.
            Platform.Provide<INotificationService>(null!);
            withoutService = android.SendNotification("8", "title", "text", Clock.Now);
        });
        Assert.Equal((NotificationStatus.Unknown, false, ""), (notifications.StatusOf(number), opened, withoutService));
    }

    [Fact]
    public void SharingCopiesTextAndLinkOrIsCancelled()
    {
        using var game = TestGame.AtHome();
        var sheet = ((LocalShareSheet)Platform.Get<IShareSheet>()).Sheet;
        // The link starts with a space, which keeps it apart from the text it is joined to on the
        // clipboard.
        App.Instance.LocalUser.AppsFlyShareLink = " https://example.invalid/invite/u42";
        var results = new List<bool>();

        game.Do(() => ShareModule.ShareGame(results.Add));
        game.Frames(2);
        game.Inspect("share-sheet");
        // Cancelling still answers the caller, with false, and records no success.
        game.Tap(sheet.CancelButton);
        game.Frames(2);
        Assert.Equal([false], results);
        Assert.Equal(0, Count("firebase", "ShareSuccess {}"));

        game.Do(() => ShareModule.ShareGame(results.Add));
        game.Frames(2);
        // Copying counts as a completed share: the callback gets true and one success is recorded.
        game.Tap(sheet.CopyButton);
        game.Frames(2);
        Assert.Equal([false, true], results);
        Assert.EndsWith("https://example.invalid/invite/u42", Platform.Device.Clipboard, StringComparison.Ordinal);
        Assert.Equal(1, Count("firebase", "ShareSuccess {}"));
    }

    [Fact]
    public void HapticsPlayOnlyWhileTheSwitchIsOn()
    {
        var played = new List<HapticPreset>();
        // The recorder is put in place before the game starts, so that it receives each preset
        // actually played.
        using var game = TestGame.AtHome(prepare: _ => Platform.Provide<IHaptics>(new LocalHaptics(played.Add)));
        var haptics = VibrationManager.Instance;

        game.Do(() =>
        {
            haptics.SuccessImpact();
            // Turning the switch off records an event and silences the light impact that follows.
            // Turning it on again lets the failure impact through and leaves the stored setting
            // on.
            haptics.SetIsOpen(false);
            haptics.LightImpact();
            haptics.SetIsOpen(true);
            haptics.FailureImpact();
        });
        Assert.Equal([HapticPreset.Success, HapticPreset.Failure], played);
        Assert.Equal(1, Count("firebase", "VibrateOff {}"));
        Assert.True(PlayerDataStorage.GetVibrationOpen());
    }
}
