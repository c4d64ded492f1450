using System.Net;

namespace PebbleSort.Harness;

/// <summary>
/// A plain HTTP server on a free loopback port that hands every request to a test's handler, each on its own
/// task so that a request held back does not hold up the others, and closes the response after it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<HttpListenerContext, Task> _handle;

    public LoopbackServer(Func<HttpListenerContext, Task> handle)
    {
        _handle = handle;
        Host = $"http://127.0.0.1:{Loopback.FreePort()}/";
        _listener.Prefixes.Add(Host);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Host { get; }

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        try
        {
            await _handle(context);
            context.Response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or IOException or InvalidOperationException)
        {
            // The game gave up on the request, or the server is closing.
            context.Response.Abort();
        }
    }
}
