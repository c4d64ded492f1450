using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PebbleSort.Tests.Whole;

/// <summary>
/// A player far from the server's US Eastern time who starts the game online (server time) and offline (the
/// device's time) in turn, several times a day for a week: every day of the game pays its sign-in gift, its daily
/// challenge and its free coin-shop row once, and none is skipped.
/// </summary>
public class GameDayTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(-8)]
    public void OnlineAndOfflineStartsInTurnPayEachDayOnceAndSkipNone(int zoneHours)
    {
        using var server = new DaytimeServer();
        using var machine = new HeadlessMachine
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone($"UTC{zoneHours:+0;-0}", TimeSpan.FromHours(zoneHours), "", ""),
        };
        server.Machine = machine;
        var settings = Path.Combine(machine.DataFolder, "settings.json");

        // Online, the clock is set from the server; offline, from the device.
        void Choose(bool online) => File.WriteAllText(settings, online
            ? $"{{ \"DaytimeSetting\": {{ \"Host\": \"127.0.0.1\", \"Port\": {server.Port.Text()} }} }}"
            : "{ \"DaytimeSetting\": { \"Host\": \"\" } }");
        Choose(online: true);
        using var game = new TestGame(machine: machine);
        TestGame.Save("AppLevelModel_MaxUnlockLevel", 20);
        var record = new Record();

        // Starts every five hours drift through the hours of the day; each lasts half an hour.
        for (var start = 0; start < 40; start++)
        {
            var online = start % 2 == 0;
            if (start == 0)
            {
                game.BootToHome();
            }
            else
            {
                Choose(online);
                game.Restart(TimeSpan.FromHours(4.5));
            }

            Assert.Equal(online, ServerTimeManager.Instance.CurrentDateTime.Hour != machine.UtcNow.ToOffset(TimeSpan.FromHours(zoneHours)).Hour);
            record.Visit();
            for (var minute = 0; minute < 30; minute++)
            {
                game.Frame(seconds: 60);
            }

            record.Visit();
        }

        // The days of the two clocks lie up to twelve hours apart, but each day of the game pays once, in order.
        Assert.Equal(Enumerable.Range(12, 9).Select(day => new DateTime(2025, 3, day)), record.Days);
        Assert.Equal(record.Days, record.SignIns);
        Assert.Equal(record.Days, record.FreeRows);
        Assert.Equal(record.Days, record.Challenges);
    }

    /// <summary>What a player takes at each visit: the gift, today's free row and today's challenge.</summary>
    private sealed class Record
    {
        public SortedSet<DateTime> Days { get; } = [];
        public List<DateTime> SignIns { get; } = [];
        public List<DateTime> FreeRows { get; } = [];
        public List<DateTime> Challenges { get; } = [];

        public void Visit()
        {
            var today = ServerTimeManager.Instance.CurrentDateTime.Date;
            Days.Add(today);
            if (SigninSystem.Instance.CurrentDayIsClaim.Value)
            {
                SigninSystem.Instance.CurrentDayIsClaim.Value = false;
                SignIns.Add(today);
            }

            if (CoinShopConfig.Instance.All.Single(row => row.intId == CoinShopConfig.FreeRow).firstIsFree is { Value: true } free)
            {
                free.Value = false;
                FreeRows.Add(today);
            }

            var model = App.Instance.LevelModel;
            if (!Util.HasPersistenceSplit(model.DailyChallenge, today.Day.Text()))
            {
                model.CopiesType = CopiesType.DailyChallenge;
                model.PassCurrentLevel(1);
                Challenges.Add(today);
            }
        }
    }

    /// <summary>A daytime server on the loopback that tells the make-believe machine's time.</summary>
    private sealed class DaytimeServer : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource _stop = new();

        public DaytimeServer()
        {
            _listener.Start();
            _ = Task.Run(async () =>
            {
                while (!_stop.IsCancellationRequested)
                {
                    using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                    var now = Machine!.UtcNow.UtcDateTime;
                    var reply = $"60371 {now.ToString("yy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} 00 0 0 50.0 UTC(NIST) * \n";
                    await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply), _stop.Token);
                }
            });
        }

        public HeadlessMachine? Machine { get; set; }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        public void Dispose()
        {
            _stop.Cancel();
            _listener.Stop();
            _stop.Dispose();
        }
    }
}
