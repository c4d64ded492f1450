using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Models;

namespace PebbleSort.Net;

/// <summary>
/// The client of the game server: it adds the game id and the login token, wraps payloads in the enciphered
/// envelope, and hands the deciphered reply to a callback on the main thread. It lives on the persistent host,
/// so that a request started in one scene still reaches its callback in the next.
/// </summary>
public sealed class HttpNetworkManager : ComponentSingleton<HttpNetworkManager>
{
    /// <summary>What a reply of the game server or a location service may weigh; a longer one is a failure.</summary>
    public const long MaxReplyBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions EnvelopeJson = new() { PropertyNameCaseInsensitive = true };

    public string? user_token { get; set; }

    /// <param name="actionResult">Takes whether the request failed, and the result text.</param>
    /// <param name="isRealUrl">The address is absolute, of an outside service: no token, and the body as it came.</param>
    public void Get(string url, Action<bool, string?>? actionResult, bool isRealUrl = false) =>
        Run(GetRoutine(url, actionResult, isRealUrl));

    /// <param name="data">The plain JSON payload.</param>
    public void Post(string url, string? data, Action<bool, string?>? actionResult) => Run(PostRoutine(url, data, actionResult));

    internal static string BuildUrl(string url, bool isRealUrl)
    {
        var full = isRealUrl ? url : Configs.apiHost + url;
        return full + (full.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "gameId=" + Configs.gameId.ToString(CultureInfo.InvariantCulture);
    }

    protected override void HandleAwake() => user_token ??= Storage.Instance.GetString(LocalUserData.TokenKey, "");

    private static TimeSpan Timeout => TimeSpan.FromSeconds(NetworkSetting.Instance.NetConnectTimeout);

    private IEnumerator GetRoutine(string url, Action<bool, string?>? actionResult, bool isRealUrl)
    {
        var full = BuildUrl(url, isRealUrl);
        Log.Info(LogText.Of(full));
        return Exchange("GET", full, null, withToken: !isRealUrl, isEnvelope: !isRealUrl, actionResult, static _ =>
            LDebug.Log("NetWork error", "Make sure INTERNET available or you may lose data"));
    }

    private IEnumerator PostRoutine(string url, string? data, Action<bool, string?>? actionResult)
    {
        var full = BuildUrl(url, isRealUrl: false);
        LDebug.Log($"try to post:{LogText.Of(full)}");
        var envelope = JsonSerializer.Serialize(new Data { success = false, data = AES.Encode(data) ?? "" });
        return Exchange("POST", full, Encoding.UTF8.GetBytes(envelope), withToken: true, isEnvelope: true, actionResult, static reply =>
            LDebug.LogError("NetWork error",
                $"Opps, There are some problems. uwr.downloadHandler.text:{LogText.Of(reply.Text)} error: {LogText.Of(reply.Error)}"));
    }

    /// <summary>Sends, then hands the caller whether it failed and the error, the deciphered payload or the body.</summary>
    private IEnumerator Exchange(
        string method, string url, byte[]? body, bool withToken, bool isEnvelope, Action<bool, string?>? actionResult,
        Action<WebReply> onFailure)
    {
        WebReply reply;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            reply = WebReply.Failed("The address cannot be read.");
        }
        else
        {
            var request = new WebRequest(method, address) { Body = body, Timeout = Timeout, MaxBytes = MaxReplyBytes };
            if (body is not null)
            {
                request.Headers["Content-Type"] = "application/json";
            }

            if (withToken && user_token is not null)
            {
                request.Headers["authorization"] = user_token;
            }

            var send = Web.Send(request);
            yield return send;
            reply = send.Result;
        }

        if (!reply.IsSuccess)
        {
            onFailure(reply);
        }

        actionResult?.Invoke(!reply.IsSuccess, !reply.IsSuccess ? reply.Error : isEnvelope ? Open(reply.Text) : reply.Text);
    }

    // A body that is no envelope is a success without a payload, which the callers treat as a failed request.
    private static string? Open(string body)
    {
        try
        {
            return AES.Decode(JsonSerializer.Deserialize<Data>(body, EnvelopeJson)?.data);
        }
        catch (JsonException)
        {
            Log.Warning("The game server's reply is no envelope.");
            return null;
        }
    }
}
