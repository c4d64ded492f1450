using System.Text;

namespace PebbleSort.Engine;

/// <summary>One HTTP exchange to make.</summary>
public sealed record WebRequest(string Method, Uri Url)
{
    /// <summary>What a reply may weigh when the caller names no bound.</summary>
    public const long DefaultMaxBytes = 16 * 1024 * 1024;

    public Dictionary<string, string> Headers { get; init; } = [];
    public byte[]? Body { get; init; }

    /// <summary>For the whole exchange: connecting, every redirect and the last byte of the body.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply is not read on: the request fails.</summary>
    public long MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>Hears the size of each piece of the body as it arrives, on a pool thread.</summary>
    public Action<long>? Received { get; init; }
}

/// <summary>What came back: a connection error, or a status with a body.</summary>
public sealed record WebReply(int Status, byte[] Body, string? ConnectionError = null)
{
    public bool IsConnectionError => ConnectionError is not null;

    public bool IsProtocolError => !IsConnectionError && Status is < 200 or >= 300;

    public bool IsSuccess => !IsConnectionError && !IsProtocolError;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>What went wrong, in the words a log line needs.</summary>
    public string Error => ConnectionError ?? (IsProtocolError ? $"HTTP/1.1 {Status}" : "");

    public static WebReply Failed(string error) => new(0, [], error);

    public static WebReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));
}

/// <summary>Answers requests inside the process, as a stand-in for a server.</summary>
public interface IWebHandler
{
    Task<WebReply> Handle(WebRequest request);
}
