/*
 * Tests DaytimeQuery against small TCP servers on the loopback address, so no real time server is
 * asked. Serve starts a listener that answers each connection with fixed bytes or stays quiet, and
 * Port tells which port it was given. The last test starts the whole game with an unreachable time
 * server and checks that loading carries on with the device's time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PebbleSort.Tests.Core;

public class DaytimeQueryTests
{
    /// <summary>
    /// The replies are in UTC. In early March 15:04:05 becomes 10:04:05, five hours behind, and in
    /// July 11:04:05, four hours behind because of daylight saving time.
    /// </summary>
    [Theory]
    [InlineData("60371 24-03-02 15:04:05 00 0 0 123.4 UTC(NIST) * \n", "2024-03-02 10:04:05")]
    [InlineData("60492 24-07-01 15:04:05 50 0 0 201.0 UTC(NIST) * \n", "2024-07-01 11:04:05")]
    public async Task AGoodReplyGivesUsEasternTime(string reply, string eastern)
    {
        using var server = Serve(Encoding.ASCII.GetBytes(reply));
        var time = await DaytimeQuery.EasternTimeAsync("127.0.0.1", Port(server));
        Assert.Equal(DateTime.Parse(eastern, System.Globalization.CultureInfo.InvariantCulture), time);
    }

    [Fact]
    public async Task GarbageSilenceAndRefusalAreFailures()
    {
        using (var garbage = Serve("no time here"u8.ToArray()))
        {
            await Assert.ThrowsAnyAsync<FormatException>(() => DaytimeQuery.EasternTimeAsync("127.0.0.1", Port(garbage)));
        }

        using (var silent = Serve(null))
        {
            await Assert.ThrowsAsync<TimeoutException>(() => DaytimeQuery.EasternTimeAsync("127.0.0.1", Port(silent)));
        }

        // Nothing listens on this port, so the connection itself fails, unlike the silent server,
        // which accepts and then lets the query time out.
        await Assert.ThrowsAsync<SocketException>(() => DaytimeQuery.EasternTimeAsync("127.0.0.1", Loopback.FreePort()));
    }

    [Fact]
    public void WithNoServerTheClockTakesTheDevicesTimeAndLoadingGoesOn()
    {
        using var game = new TestGame();
        game.Do(() =>
        {
            // The address has to be set before BootToHome, because the clock is synchronised
            // during loading.
            Settings.Preset(nameof(DaytimeSetting), nameof(DaytimeSetting.Host), "127.0.0.1");
            Settings.Preset(nameof(DaytimeSetting), nameof(DaytimeSetting.Port), 1);
        });
        game.Allow("Time synchronisation failed");
        game.BootToHome();
        Assert.True(ServerTimeManager.Instance.isInit);
        var today = default(DateTime);
        game.Do(() => today = Clock.Now.Date);
        Assert.Equal(today, ServerTimeManager.Instance.CurrentDateTime.Date);
    }

    private static int Port(TcpListener listener) => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Answers every connection with the reply, or keeps it open and says nothing.</summary>
    private static TcpListener Serve(byte[]? reply)
    {
        // Port 0 lets the system choose a free port, so tests running at the same time do not
        // collide.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var silent = new List<TcpClient>();
        _ = Task.Run(async () =>
        {
            try
            {
                // The loop ends when the test disposes the listener: the pending accept then
                // throws, and the catch below lets the task finish quietly.
                while (true)
                {
                    var client = await listener.AcceptTcpClientAsync();
                    if (reply is null)
                    {
                        // Held, so that the connection stays open and quiet until the test ends.
                        silent.Add(client);
                        continue;
                    }

                    await client.GetStream().WriteAsync(reply);
                    client.Dispose();
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
            }
        });
        return listener;
    }
}
