using System.Buffers;
using System.Net;

namespace PebbleSort.Engine;

/// <summary>
/// HTTP for the game. A request to an address that a stand-in has claimed is answered inside the process;
/// every other one goes out. Either way the answer arrives on a later frame.
/// </summary>
public static class Web
{
    private const int MaxRedirects = 5;

    // Redirects are followed here, where each can be checked against the server that was asked.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private static readonly PerRun<List<(string Prefix, IWebHandler Handler)>> Routes = new(() => []);

    /// <summary>Answers every request whose address starts with the prefix.</summary>
    public static void Route(string prefix, IWebHandler handler) => Routes.Value.Insert(0, (prefix, handler));

    /// <summary>
    /// Never throws: a failure comes back as a reply with a connection error. That includes a reply longer than
    /// the request allows and a redirect to another scheme, host or port than the one asked.
    /// </summary>
    public static Task<WebReply> Send(WebRequest request)
    {
        var url = request.Url.OriginalString;
        var handler = Routes.Value.Find(route => url.StartsWith(route.Prefix, StringComparison.Ordinal)).Handler;
        return Background.Run(() => handler is null ? SendOut(request) : Answer(handler, request));
    }

    /// <summary>Whether a redirect from one address to the other stays with the same server.</summary>
    public static bool IsSameOrigin(Uri asked, Uri next) =>
        string.Equals(asked.Scheme, next.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(asked.IdnHost, next.IdnHost, StringComparison.OrdinalIgnoreCase)
        && asked.Port == next.Port;

    private static string TooLarge(WebRequest request) => $"The reply is longer than {request.MaxBytes} bytes.";

    private static async Task<WebReply> Answer(IWebHandler handler, WebRequest request)
    {
        try
        {
            var reply = await handler.Handle(request).WaitAsync(request.Timeout);
            return reply.Body.Length > request.MaxBytes ? WebReply.Failed(TooLarge(request)) : reply;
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
            var (method, url, body) = (request.Method, request.Url, request.Body);
            for (var redirects = 0; ; redirects++)
            {
                using var message = Message(request, method, url, body);
                using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
                if (!IsRedirect(response.StatusCode) || !response.Headers.TryGetValues("Location", out var locations))
                {
                    return await Read(request, response, timeout.Token);
                }

                if (redirects == MaxRedirects)
                {
                    return WebReply.Failed("Too many redirects.");
                }

                if (!Uri.TryCreate(url, locations.FirstOrDefault() ?? "", out var next) || !next.IsAbsoluteUri)
                {
                    return WebReply.Failed("The server redirected to an address that cannot be read.");
                }

                if (!IsSameOrigin(request.Url, next))
                {
                    return WebReply.Failed("The server redirected to another server.");
                }

                // As browsers do: 303 always, and 301 and 302 after a POST, go on as a GET without the body.
                if (response.StatusCode == HttpStatusCode.SeeOther
                    || (response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && method == "POST"))
                {
                    (method, body) = ("GET", null);
                }

                url = next;
            }
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("Request timeout");
        }
        catch (Exception error)
        {
            return WebReply.Failed(error.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static HttpRequestMessage Message(WebRequest request, string method, Uri url, byte[]? body)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), url);
        if (body is not null)
        {
            message.Content = new ByteArrayContent(body);
        }

        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    // Reads no further than the request allows, so that a huge or endless reply costs no more than that.
    private static async Task<WebReply> Read(WebRequest request, HttpResponseMessage response, CancellationToken token)
    {
        var length = response.Content.Headers.ContentLength;
        if (length > request.MaxBytes)
        {
            return WebReply.Failed(TooLarge(request));
        }

        await using var stream = await response.Content.ReadAsStreamAsync(token);
        using var body = new MemoryStream((int)Math.Min(length ?? 16 * 1024, request.MaxBytes));
        var piece = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            int read;
            while ((read = await stream.ReadAsync(piece, token)) > 0)
            {
                if (body.Length + read > request.MaxBytes)
                {
                    return WebReply.Failed(TooLarge(request));
                }

                body.Write(piece, 0, read);
                request.Received?.Invoke(read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }

        return new WebReply((int)response.StatusCode, body.ToArray());
    }
}
