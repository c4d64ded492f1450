namespace PebbleSort.Engine;

/// <summary>
/// HTTP for the game. A request to an address that a stand-in has claimed is answered inside the process;
/// every other one goes out. Either way the answer arrives on a later frame.
/// </summary>
public static class Web
{
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    private static readonly PerRun<List<(string Prefix, IWebHandler Handler)>> Routes = new(() => []);

    /// <summary>Answers every request whose address starts with the prefix.</summary>
    public static void Route(string prefix, IWebHandler handler) => Routes.Value.Insert(0, (prefix, handler));

    /// <summary>Never throws: a failure comes back as a reply with a connection error.</summary>
    public static Task<WebReply> Send(WebRequest request)
    {
        var url = request.Url.OriginalString;
        var handler = Routes.Value.Find(route => url.StartsWith(route.Prefix, StringComparison.Ordinal)).Handler;
        return Background.Run(() => handler is null ? SendOut(request) : Answer(handler, request));
    }

    private static async Task<WebReply> Answer(IWebHandler handler, WebRequest request)
    {
        try
        {
            return await handler.Handle(request).WaitAsync(request.Timeout);
        }
        catch (TimeoutException)
        {
            return WebReply.Failed("Request timeout");
        }
        catch (Exception error)
        {
            return WebReply.Failed(error.Message);
        }
    }

    private static async Task<WebReply> SendOut(WebRequest request)
    {
        using var timeout = new CancellationTokenSource(request.Timeout);
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            if (request.Body is not null)
            {
                message.Content = new ByteArrayContent(request.Body);
            }

            foreach (var (name, value) in request.Headers)
            {
                if (!message.Headers.TryAddWithoutValidation(name, value))
                {
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }

            using var response = await Client.SendAsync(message, timeout.Token);
            return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token));
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException or NotSupportedException)
        {
            return WebReply.Failed(error.Message);
        }
    }
}
