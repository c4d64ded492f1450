/*
 * Answers the game's web requests from state held in memory and mirrored to a JSON file. Handle
 * takes the shared lock, and AnswerRequest checks the game id, opens a POST's encrypted body,
 * finds the user by token and picks the route. Sign-in has to come first, because it issues the
 * token that the other routes require. Routes that change something call Save before they reply,
 * and successful replies leave through Reply, which encrypts them into the envelope.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Models;

namespace PebbleSort.StandIns;

/// <summary>
/// The game server, played inside the process: it signs guests in, hands out and checks tokens, keeps their
/// profiles and the teams' scores in a file of the data folder, and speaks the same envelope and cipher.
/// </summary>
public sealed class StandInGameServer : IWebHandler
{
    private const string StateFile = "standin-game-server.json";

    // Every server of the process shares this, since two of them may keep their state in the same folder.
    private static readonly Lock _lock = new();
    private readonly string _path;
    /// <summary>
    /// Read from the file once, in the constructor; requests then work on this copy under the lock,
    /// and Save writes the whole of it back.
    /// </summary>
    private readonly ServerState _state;

    public StandInGameServer(string dataFolder)
    {
        _path = Path.Combine(dataFolder, StateFile);
        _state = Load(_path);
    }

    /// <summary>A test can make the server fail every request.</summary>
    public bool IsDown { get; set; }

    public Task<WebReply> Handle(WebRequest request)
    {
        if (IsDown)
        {
            return Task.FromResult(new WebReply(503, []));
        }

        // The lock spans the whole answer, saving included, so no other request changes the
        // dictionaries while they are searched or serialized.
        lock (_lock)
        {
            return Task.FromResult(Answer(request));
        }
    }

    /// <summary>A key of 32 letters and digits, for a run that has none in its settings.</summary>
    public static string MakeKey()
    {
        const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        return RandomNumberGenerator.GetString(Letters, 32);
    }

    private WebReply Answer(WebRequest request)
    {
        var reply = AnswerRequest(request);
        if (reply.Status >= 400)
        {
            Log.Warning($"The stand-in game server answered {reply.Status} to {request.Method} {request.Url.AbsolutePath}.");
        }

        return reply;
    }

    /// <summary>
    /// The order of the checks decides the status: an unknown path gives 401 without a valid token,
    /// and 404 only with one.
    /// </summary>
    private WebReply AnswerRequest(WebRequest request)
    {
        // Cuts the host off by length alone, so the address must begin with StandInApiHost. What
        // is left, such as "/ranking/location?gameId=7&location=US", splits into the path
        // "ranking/location" and its query; without a "?" the query is empty and the game id check
        // answers 400.
        var url = request.Url.OriginalString[Configs.StandInApiHost.Length..];
        var (path, query) = url.Split('?', 2) is [var p, var q] ? (p.TrimStart('/'), Query(q)) : (url.TrimStart('/'), []);
        if (query.GetValueOrDefault("gameId") != Configs.gameId.ToString(CultureInfo.InvariantCulture))
        {
            return new WebReply(400, []);
        }

        // Stays null for a GET. A POST gets past this block only with a payload, which is what
        // each "payload!" below relies on.
        JsonObject? payload = null;
        if (request.Method == "POST")
        {
            if (!TryOpen(request.Body, out payload))
            {
                return new WebReply(400, []);
            }
        }

        if ((request.Method, path) == ("POST", "auth/signinD"))
        {
            return SignIn(payload!);
        }

        if (UserOf(request) is not { } user)
        {
            return new WebReply(401, []);
        }

        switch (request.Method, path)
        {
            case ("GET", "game/config2"):
                return Reply(JsonSerializer.Serialize(new GameConfigs()));
            case ("POST", "user/info"):
                // A field missing from the payload leaves the stored value as it was, unlike in
                // the two routes further down, where it clears the value.
                user.Name = payload!["username"]?.GetValue<string>() ?? user.Name;
                user.Avatar = payload["avatar_url"]?.GetValue<string>() ?? user.Avatar;
                Save();
                return Reply("{}");
            case ("POST", "user/updateUserProfile"):
                user.Profile = payload!["profile"]?.GetValue<string>() ?? user.Profile;
                Save();
                return Reply("{}");
            case ("POST", "user/refer/set"):
                user.ReferUser = payload!["refer_user"]?.GetValue<string>() ?? "";
                Save();
                return Reply("{}");
            case ("POST", "user/firebaseUserToken"):
                user.PushToken = payload!["token"]?.GetValue<string>() ?? "";
                Save();
                return Reply("{\"success\":true}");
            case ("GET", "ranking/location"):
                return Ranking(query.GetValueOrDefault("location", ""));
            case ("POST", "ranking/location"):
                return Score(query.GetValueOrDefault("location", ""), payload!);
            default:
                return new WebReply(404, []);
        }
    }

    private WebReply SignIn(JsonObject payload)
    {
        var deviceId = payload["device_id"]?.GetValue<string>() ?? "";
        if (deviceId.Length == 0)
        {
            return new WebReply(400, []);
        }

        // Ids count up from 1001, so with two users stored the next is 1003. They stay unique
        // because no user is ever removed.
        if (!_state.Users.TryGetValue(deviceId, out var user))
        {
            var id = _state.Users.Count + 1001;
            user = _state.Users[deviceId] = new StoredUser { Id = id, Name = $"Guest-{id}" };
        }

        // Each sign-in replaces the token, 16 random bytes as 32 hex digits, so the device's
        // earlier token stops working. City and country are only echoed back, not stored.
        user.Token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        Save();
        return Reply(JsonSerializer.Serialize(new User
        {
            user_id = user.Id,
            username = user.Name,
            avatar_url = user.Avatar,
            device_id = deviceId,
            token = user.Token,
            city = payload["city"]?.GetValue<string>() ?? "",
            country = payload["country"]?.GetValue<string>() ?? "",
            profile = user.Profile,
        }));
    }

    private WebReply Ranking(string country)
    {
        var teams = _state.Teams.GetValueOrDefault(country) ?? [];
        var rank = 0;
        // The query runs once, when the array below is filled, so the rank rises in sorted order.
        // Equal scores still get different ranks: 50, 30 and 30 become 1, 2 and 3.
        var items = teams.OrderByDescending(team => team.Value).Select(team => new JsonObject
        {
            ["provinceId"] = team.Key,
            ["province"] = team.Key,
            ["countryId"] = country,
            ["score"] = team.Value,
            ["ranking"] = ++rank,
        });
        return Reply(new JsonObject { ["Items"] = new JsonArray([.. items]) }.ToJsonString());
    }

    /// <summary>
    /// Adds to the province's total instead of replacing it: 40 stored and 5 sent make 45. A
    /// negative score counts as 0, and the score may come as a JSON number or as a string.
    /// </summary>
    private WebReply Score(string country, JsonObject payload)
    {
        var province = payload["province"]?.ToString() ?? "";
        if (country.Length == 0 || province.Length == 0 || !int.TryParse(payload["score"]?.ToString(), CultureInfo.InvariantCulture, out var score))
        {
            return new WebReply(400, []);
        }

        var teams = _state.Teams.TryGetValue(country, out var found) ? found : _state.Teams[country] = [];
        teams[province] = teams.GetValueOrDefault(province) + Math.Max(0, score);
        Save();
        return Reply("{}");
    }

    /// <summary>
    /// The header's whole value is taken as the token, with no scheme before it. An empty one is
    /// turned away first, since a StoredUser's token is empty by default and would match it.
    /// </summary>
    private StoredUser? UserOf(WebRequest request) =>
        request.Headers.GetValueOrDefault("authorization") is { Length: > 0 } token
            ? _state.Users.Values.FirstOrDefault(user => CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(user.Token), Encoding.UTF8.GetBytes(token)))
            : null;

    /// <summary>
    /// Fails on an empty body, malformed JSON or a payload that is not an object. If AES.Decode
    /// gives null, the payload is an empty object and the route sees every field as missing.
    /// </summary>
    private static bool TryOpen(byte[]? body, out JsonObject? payload)
    {
        payload = null;
        try
        {
            var envelope = JsonSerializer.Deserialize<Data>(body ?? []);
            var text = AES.Decode(envelope?.data);
            payload = text is null ? new JsonObject() : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
        }

        return payload is not null;
    }

    private static WebReply Reply(string payload) =>
        WebReply.Ok(JsonSerializer.Serialize(new Data { success = true, data = AES.Encode(payload) ?? "" }));

    /// <summary>
    /// Splits before unescaping, so an escaped "&amp;" or "=" stays inside its value. Pairs without
    /// "=" are dropped, and grouping lets the last duplicate win where ToDictionary would throw:
    /// "a=1&amp;a=2&amp;b" gives only a = 2.
    /// </summary>
    private static Dictionary<string, string> Query(string query) =>
        query.Split('&').Select(pair => pair.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => Uri.UnescapeDataString(pair[0]))
            .ToDictionary(group => group.Key, group => Uri.UnescapeDataString(group.Last()[1]));

    /// <summary>
    /// A failed write is logged and the request still succeeds; the state lives on in memory, and
    /// the next Save writes all of it again.
    /// </summary>
    private void Save()
    {
        try
        {
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_state));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stand-in server could not keep its state: {error.Message}");
        }
    }

    /// <summary>
    /// A missing file gives an empty state without a warning, an unreadable one with a warning; the
    /// next Save then replaces the file.
    /// </summary>
    private static ServerState Load(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ServerState>(File.ReadAllBytes(path)) ?? new() : new();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"The stand-in server starts afresh, since its state cannot be read: {error.Message}");
            return new();
        }
    }

    /// <summary>
    /// The JSON serializer fills these classes through their public setters and matches by property
    /// name, so a renamed property loses its stored value.
    /// </summary>
    private sealed class ServerState
    {
        /// <summary>
        /// Keyed by the device id sent at sign-in.
        /// </summary>
        public Dictionary<string, StoredUser> Users { get; set; } = [];

        /// <summary>The teams' scores by country, then by province.</summary>
        public Dictionary<string, Dictionary<string, int>> Teams { get; set; } = [];
    }

    private sealed class StoredUser
    {
        public int Id { get; set; }
        public string Name { get; set; } = "";
        public string Avatar { get; set; } = "";
        public string Token { get; set; } = "";
        public string Profile { get; set; } = "";
        public string ReferUser { get; set; } = "";
        public string PushToken { get; set; } = "";
    }
}
