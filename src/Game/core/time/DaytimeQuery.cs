using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace PebbleSort.Core;

/// <summary>One exchange of the daytime protocol. Safe off the main thread.</summary>
internal static class DaytimeQuery
{
    /// <summary>For the whole query, name lookup included.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(1.4);

    /// <summary>The server's time as US Eastern time, which is the time that the game's days follow.</summary>
    public static async Task<DateTime> EasternTimeAsync(string host, int port)
    {
        using var client = new TcpClient();

        // A name lookup cannot always be cancelled, so the limit is on the waiting and not on the work.
        var reply = await ReadAsync(client, host, port).WaitAsync(TimeLimit);
        if (reply.Split(' ') is not [_, var date, var time, ..])
        {
            throw new FormatException("The reply holds no date and time.");
        }

        var utc = DateTime.ParseExact($"20{date} {time}", "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return TimeZoneInfo.ConvertTimeFromUtc(utc, TimeZoneInfo.FindSystemTimeZoneById("Eastern Standard Time"));
    }

    private static async Task<string> ReadAsync(TcpClient client, string host, int port)
    {
        await client.ConnectAsync(host, port);
        var buffer = new byte[1024];
        return Encoding.ASCII.GetString(buffer, 0, await client.GetStream().ReadAsync(buffer));
    }
}
