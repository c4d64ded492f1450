using System.Net;
using System.Net.Sockets;

namespace PebbleSort.Harness;

/// <summary>Ports on this machine's loopback, for the servers that tests start.</summary>
public static class Loopback
{
    /// <summary>A port that nothing listens on at the moment of asking.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
