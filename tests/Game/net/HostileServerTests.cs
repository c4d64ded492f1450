/*
 * Two loopback servers take part: _server plays the game server and both location services, while
 * _elsewhere is a different host that records whatever reaches it. Answer decodes and records a
 * request, offers it to the test's _hostile handler and sends the normal reply if that handler
 * declines. A test sets _hostile first and then calls Game, which points the settings at _server
 * and returns once the home scene is up. After that the test turns WaitsForBackground on and waits
 * for the request it is about. Dispose lets go of replies that are still held open.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Models;

namespace PebbleSort.Tests.Net;

/// <summary>
/// The game against a game server and location services on loopback that time out, trickle, redirect away,
/// send too much or send nonsense. Whatever they do, every request reaches its callback, a failed sign-in
/// leaves the offline user, and the log stays readable.
/// </summary>
public sealed class HostileServerTests : IDisposable
{
    /// <summary>
    /// Preset as CipherKey in Game before the boot; the AES calls in this class pass no key of
    /// their own.
    /// </summary>
    private const string Key = "k7Qm2Zp9Lx4Vt6Rb1Nc8Hd3Jf5Gs0WaX";
    /// <summary>
    /// Stored before the boot, so that a test can tell a token kept from the last run from one that
    /// a sign-in has issued.
    /// </summary>
    private const string StartToken = "token-from-last-run";
    /// <summary>
    /// The opening brace of a JSON object that is never finished.
    /// </summary>
    private static readonly byte[] Trickle = [(byte)'{'];

    private readonly LoopbackServer _server;
    private readonly LoopbackServer _elsewhere;
    private readonly List<string> _seenElsewhere = [];
    /// <summary>
    /// Token is the raw authorization header, null when absent, and Payload is the decoded body.
    /// Entries are added under a lock because requests can be answered at the same time.
    /// </summary>
    private readonly List<(string Method, string Path, string? Token, string Payload)> _seen = [];
    /// <summary>
    /// With asynchronous continuations, SetResult returns at once; otherwise the waiting reply
    /// could run on the test's own thread inside that call.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// Returns true once it has dealt with the request and false to leave it to the normal reply.
    /// Null leaves every request to the normal reply.
    /// </summary>
    private Func<HttpListenerContext, Task<bool>>? _hostile;

    public HostileServerTests()
    {
        _server = new LoopbackServer(Answer);
        _elsewhere = new LoopbackServer(context =>
        {
            lock (_seenElsewhere)
            {
                _seenElsewhere.Add(context.Request.HttpMethod + " " + context.Request.Url!.AbsolutePath);
            }

            // A complete, valid sign-in, so that following a redirect here would show as a
            // signed-in user and not as one more failure.
            return Reply(context, Envelope(SignedInUser("evil")));
        });
    }

    /// <summary>
    /// Each name has to match an arm of SignIn, apart from the last, which is served by the default
    /// arm.
    /// </summary>
    public static TheoryData<string> FailedSignIns =>
    [
        "never answers", "trickles", "sends 50 MB", "sends 50 MB in chunks", "redirects elsewhere",
        "redirects to a file", "sends no user", "sends a user without a token",
    ];

    public void Dispose()
    {
        // Held replies are let go before the servers are disposed. TrySetResult is used because
        // one test has already completed _release, and a second SetResult would throw.
        _closing.Cancel();
        _release.TrySetResult();
        _server.Dispose();
        _elsewhere.Dispose();
    }

    [Theory]
    [MemberData(nameof(FailedSignIns))]
    public void ASignInThatFailsInAnyWayLeavesTheOfflineUserAndTheRestGoesOn(string how)
    {
        // Only the sign-in is disturbed. Location and configuration get their normal replies,
        // which is why both can be expected below.
        _hostile = context => context.Request.Url!.AbsolutePath switch
        {
            "/auth/signinD" => SignIn(context, how),
            _ => Task.FromResult(false),
        };
        using var game = Game();
        var coins = App.Instance.CurrencyModel.CoinNum;

        // A slow sign-in outlives the loading scene: the game is at home before the server has given up.
        if (how is "never answers" or "trickles")
        {
            Assert.False(App.GetSystem<LocalUserSystem>().IsInit);
        }

        // Off during the boot, as Game needs it; on from here, so that game time no longer outruns
        // the replies.
        game.WaitsForBackground = true;
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);

        var user = App.Instance.LocalUser.User!;
        Assert.Equal((false, 0, "MockupLoginName"), (user.IsFetchFormService, user.user_id, user.username));
        // The token of the last run stays in use, since a failed sign-in has none to replace it
        // with.
        Assert.Equal(StartToken, HttpNetworkManager.Instance.user_token);
        Assert.False(TalProfile.IsInit());
        Assert.Equal(coins, App.Instance.CurrencyModel.CoinNum);
        Assert.NotNull(App.Instance.LocalUser.IpGroup.GetValidIp());
        Assert.NotNull(App.Instance.LocalUser.NetGameConfig);
        Assert.Empty(_seenElsewhere);
        AssertLogIsClean(game);
    }

    [Fact]
    public void APushTokenSentFromTheLoadingSceneThatTimesOutStillReachesItsCallback()
    {
        _hostile = context => context.Request.Url!.AbsolutePath == "/user/firebaseUserToken" ? Hold(context) : Task.FromResult(false);
        using var game = Game();
        game.Allow("PostFirebaseUserToken error");
        var posted = game.Logs.FindIndex(line => line.Message.Contains("try to post:" + _server.Host + "user/firebaseUserToken", StringComparison.Ordinal));
        // FindIndex gives -1 for a line that is missing, so the range fails if the post was never
        // made or home was never logged, as well as when they come in the wrong order.
        Assert.InRange(posted, 0, game.Logs.FindIndex(line => line.Message == "Scene Home is loaded."));

        game.WaitsForBackground = true;
        // One frame has to be enough for the timed-out post to report its error.
        game.Frame();
        Assert.True(game.HasLogged("PostFirebaseUserToken error:Request timeout"));
    }

    /// <summary>
    /// Turns a case name into its reply. A 307 asks the client to repeat the POST with its body at
    /// the new address, so following it would carry the sign-in to the other host. The last two
    /// arms are well-formed successes whose content is lacking: no user at all, and a user with no
    /// token. Each arm yields true, so Answer adds no reply of its own.
    /// </summary>
    private Task<bool> SignIn(HttpListenerContext context, string how) => how switch
    {
        "never answers" => Hold(context),
        "trickles" => TrickleForever(context),
        "sends 50 MB" => Big(context, chunked: false),
        "sends 50 MB in chunks" => Big(context, chunked: true),
        "redirects elsewhere" => Redirect(context, 307, _elsewhere.Host + "auth/signinD"),
        "redirects to a file" => Redirect(context, 302, "file:///etc/passwd"),
        "sends no user" => Handled(Reply(context, Envelope("{}"))),
        _ => Handled(Reply(context, Envelope("{\"user_id\":7,\"username\":\"Ann\",\"profile\":\"{}\"}"))),
    };

    [Fact]
    public void ASignInAnsweredAfterTheLoadingSceneHasGoneStillSignsIn()
    {
        _hostile = async context =>
        {
            // Other requests must not wait for _release, or the location and configuration would
            // hang along with the sign-in.
            if (context.Request.Url!.AbsolutePath != "/auth/signinD")
            {
                return false;
            }

            await _release.Task;
            await Reply(context, Envelope(SignedInUser("Ann")));
            return true;
        };
        using var game = Game();
        // Proves that home was reached with the sign-in still unanswered; only then is the reply
        // released.
        Assert.False(App.GetSystem<LocalUserSystem>().IsInit);

        _release.SetResult();
        game.WaitsForBackground = true;
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);
        // token-Ann has taken the place of the token stored before the boot.
        Assert.Equal(("Ann", "token-Ann"), (App.Instance.LocalUser.User!.username, HttpNetworkManager.Instance.user_token));
        Assert.True(TalProfile.IsInit());
    }

    [Fact]
    public void RedirectsAreFollowedOnlyOnTheSameServer()
    {
        // The https case differs from the server only in its scheme and still counts as elsewhere.
        // The "here" cases use relative addresses, and /loop leads back to itself, so it can end
        // only in a failure.
        _hostile = context => context.Request.Url!.AbsolutePath switch
        {
            "/away-get" => Redirect(context, 302, _elsewhere.Host + "game/config2"),
            "/away-post" => Redirect(context, 307, _elsewhere.Host + "auth/signinD"),
            "/away-https" => Redirect(context, 301, "https://127.0.0.1:" + new Uri(_server.Host).Port + "/game/config2"),
            "/here-get" => Redirect(context, 302, "/landed?from=here"),
            "/here-post" => Redirect(context, 307, "/user/info"),
            "/loop" => Redirect(context, 302, "/loop"),
            _ => Task.FromResult(false),
        };
        using var game = Game();
        game.WaitsForBackground = true;
        // The sign-in has to be over before the requests go out, because the recorded POST is
        // expected to carry token-Ann.
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);
        game.Allow("NetWork error");
        var results = new Dictionary<string, (bool Failed, string? Result)>();
        game.Do(() =>
        {
            var http = HttpNetworkManager.Instance;
            foreach (var path in new[] { "away-get", "away-https", "here-get", "loop" })
            {
                http.Get(path, (failed, result) => results[path] = (failed, result));
            }

            foreach (var path in new[] { "away-post", "here-post" })
            {
                http.Post(path, "{\"username\":\"Ann\"}", (failed, result) => results[path] = (failed, result));
            }
        });
        // Results are keyed by path, so six entries mean that all four gets and both posts have
        // reached their callbacks.
        game.WaitUntil(() => results.Count == 6);

        Assert.Equal((false, "echo:/landed"), results["here-get"]);
        Assert.Equal((false, "echo:/user/info"), results["here-post"]);
        // The 307 kept the method, the body and the token on the way to /user/info.
        Assert.Contains(_seen, seen => seen is ("POST", "/user/info", "token-Ann", "{\"username\":\"Ann\"}"));
        Assert.All(new[] { "away-get", "away-https", "away-post", "loop" }, path => Assert.True(results[path].Failed, path));
        Assert.Empty(_seenElsewhere);
    }

    [Fact]
    public void ServerTextIsLoggedEscapedAndShort()
    {
        // Written raw, the line break would make the rest look like a log line of its own, and the
        // escape character would start a terminal colour code. The 300,000 letters test the
        // shortening.
        var forged = "oops\n<color=00FF2FF>Tallow:</color> Receive local user data\u001b[31m\0" + new string('x', 300_000);
        // The profile update arrives with two slashes at the start of its path, so the arm has to
        // match it that way. For /ip1 the body is a long run of digits where a location object is
        // expected.
        _hostile = context => context.Request.Url!.AbsolutePath switch
        {
            "//user/updateUserProfile" => Handled(Reply(context, forged, status: 500)),
            "/ip1" => Big(context, chunked: false, size: 300_000),
            _ => Task.FromResult(false),
        };
        using var game = Game(ipInfoUrl1: _server.Host + "ip1");
        game.WaitsForBackground = true;
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);
        // Changing a profile value is what makes the game send the update that gets the 500.
        game.Do(() => TalProfile.Set(TalProfileConst.HaveCoin, 5));
        game.WaitUntil(() => game.HasLogged("updateUserProfile err"));

        // The doubled backslashes look for the escaped spelling in the log; the check after this
        // one rules out the raw characters.
        Assert.Contains(game.Logs, line => line.Message.Contains("oops\\n<color=00FF2FF>", StringComparison.Ordinal)
            && line.Message.Contains("\\u001b[31m\\u0000", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Logs, line => line.Message.Contains("oops\n", StringComparison.Ordinal)
            || line.Message.Contains('\u001b', StringComparison.Ordinal) || line.Message.Contains('\0', StringComparison.Ordinal));
        AssertLogIsClean(game);
    }

    [Fact]
    public void TheRankingCountryIsEscapedInTheQuery()
    {
        using var game = Game();
        game.WaitsForBackground = true;
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInitIp);
        game.Do(() =>
        {
            // Unescaped, the & would begin a second parameter and the # would cut off the rest of
            // the query. Escaped, the space becomes %20, & becomes %26, = becomes %3D and #
            // becomes %23.
            TalProfile.Set(TalProfileConst.CountryName, "J P&type=x#");
            TalProfile.Set(TalProfileConst.Country_CityName, "J P&type=x#13");
            App.GetSystem<RankingSystem>().PostScore(20);
        });
        game.WaitUntil(() => _seen.Exists(seen => seen.Path == "/ranking/location"));
        // The query is checked in the log because _seen keeps only the path.
        Assert.Contains(game.Logs, line => line.Message.Contains("ranking/location?location=J%20P%26type%3Dx%23&gameId=135", StringComparison.Ordinal));
    }

    /// <summary>
    /// No exception may be logged, and each message must be shorter than four times LogText's
    /// default limit. A failure shows at most 200 characters, so that an overlong message does not
    /// flood the test report.
    /// </summary>
    private static void AssertLogIsClean(TestGame game)
    {
        Assert.DoesNotContain(game.Logs, line => line.Level == LogLevel.Exception);
        Assert.All(game.Logs, line =>
            Assert.True(line.Message.Length < 4 * LogText.DefaultMaxLength, line.Message[..Math.Min(200, line.Message.Length)]));
    }

    /// <summary>
    /// The token is built from the name, so Ann gets token-Ann and a check on either tells whose
    /// sign-in was accepted. The profile is JSON held as text inside the user's JSON.
    /// </summary>
    private static string SignedInUser(string name) => JsonSerializer.Serialize(new User
    {
        user_id = 4242,
        username = name,
        token = "token-" + name,
        profile = "{\"HaveCoin\":60}",
    });

    /// <summary>
    /// Wraps a payload as the game expects it: encoded inside a Data object, the same form that
    /// Answer unwraps from requests.
    /// </summary>
    private static string Envelope(string payload) => JsonSerializer.Serialize(new Data { success = true, data = AES.Encode(payload)! });

    /// <summary>
    /// Gives a plain reply the result that _hostile needs; true comes only after the reply has been
    /// written.
    /// </summary>
    private static async Task<bool> Handled(Task reply)
    {
        await reply;
        return true;
    }

    private static async Task Reply(HttpListenerContext context, string body, int status = 200)
    {
        context.Response.StatusCode = status;
        var bytes = Encoding.UTF8.GetBytes(body);
        // The length counts bytes and not characters, which differ outside ASCII, and it has to be
        // set before the first write sends the headers.
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    private static Task<bool> Redirect(HttpListenerContext context, int status, string location)
    {
        context.Response.StatusCode = status;
        // Set as a raw header, so that relative and file addresses go out just as given.
        context.Response.Headers["Location"] = location;
        return Task.FromResult(true);
    }

    private async Task<bool> Hold(HttpListenerContext context)
    {
        // The empty continuation absorbs the cancellation, so the await ends normally when Dispose
        // cancels _closing, and the connection is then dropped without a reply.
        await Task.Delay(Timeout.Infinite, _closing.Token).ContinueWith(_ => { }, TaskScheduler.Default);
        context.Response.Abort();
        return true;
    }

    /// <summary>
    /// Sends one byte about every 100 ms until Dispose. Each byte is flushed, so the client keeps
    /// receiving data and only a limit on the whole request can end it, not one on silence.
    /// </summary>
    private async Task<bool> TrickleForever(HttpListenerContext context)
    {
        context.Response.SendChunked = true;
        while (!_closing.IsCancellationRequested)
        {
            await context.Response.OutputStream.WriteAsync(Trickle);
            await context.Response.OutputStream.FlushAsync();
            await Task.Delay(100);
        }

        return true;
    }

    /// <summary>
    /// Sends size bytes of the digit 7. With a declared length the client can refuse from the
    /// headers alone; in chunks it learns the size only by counting what arrives.
    /// </summary>
    private static async Task<bool> Big(HttpListenerContext context, bool chunked, int size = 50 * 1024 * 1024)
    {
        var piece = Encoding.ASCII.GetBytes(new string('7', 64 * 1024));
        if (chunked)
        {
            context.Response.SendChunked = true;
        }
        else
        {
            context.Response.ContentLength64 = size;
        }

        for (var sent = 0; sent < size; sent += piece.Length)
        {
            // The last piece is cut to fit the declared length: 300,000 bytes are four pieces of
            // 65,536 and one of 37,856, while the default size is exactly 800 full pieces.
            await context.Response.OutputStream.WriteAsync(piece.AsMemory(0, Math.Min(piece.Length, size - sent)));
        }

        return true;
    }

    /// <summary>A game that has reached home, with the background left to run on its own.</summary>
    private TestGame Game(string? ipInfoUrl1 = null)
    {
        var game = new TestGame { WaitsForBackground = false };
        // Token and settings have to be in place before Boot, which starts the requests that use
        // them.
        game.Do(() =>
        {
            Storage.Instance.SetString(LocalUserData.TokenKey, StartToken);
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.ApiHost), _server.Host);
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.CipherKey), Key);
            // Kept short, so that the cases which never finish time out quickly.
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.NetConnectTimeout), 2);
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.IpInfoUrl1), ipInfoUrl1 ?? _server.Host + "ip1");
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.IpInfoUrl2), _server.Host + "ip2");
        });
        game.Allow("NetWork error");
        game.Allow("The first location lookup failed");
        game.Boot();

        // Without waiting for the background, game time outruns the work of loading; a frame a millisecond keeps
        // the two near enough for the scenes to load, and still far ahead of a server that takes seconds.
        for (var frames = 0; !(Scene.Name == SceneManager.HomeScene && !TransitionManager.Instance.IsFading); frames++)
        {
            // With a pause of at least a millisecond per frame, a boot that hangs fails here after
            // 20 seconds or more instead of looping for ever.
            Assert.True(frames < 20_000, "The game did not reach home.");
            game.Frame();
            Thread.Sleep(1);
        }

        return game;
    }

    private async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.InputStream).ReadToEndAsync();
        // A request without a body, such as a GET, is recorded with an empty payload, and so is
        // one whose decoding gives null.
        var payload = body.Length == 0 ? "" : AES.Decode(JsonSerializer.Deserialize<Data>(body)!.data) ?? "";
        // Recorded before _hostile sees the request, so that requests which are held or redirected
        // are listed too.
        lock (_seen)
        {
            _seen.Add((request.HttpMethod, request.Url!.AbsolutePath, request.Headers["authorization"], payload));
        }

        if (_hostile is { } hostile && await hostile(context))
        {
            return;
        }

        // The location replies are plain JSON, while the game server's are wrapped by Envelope. An
        // unknown path is echoed without its query, so /landed?from=here gives echo:/landed.
        var reply = request.Url!.AbsolutePath switch
        {
            "/ip1" => "{\"ip\":\"1.2.3.4\",\"city\":\"Osaka\",\"country\":\"Japan\",\"country_code\":\"JP\",\"region\":\"Osaka\",\"region_code\":\"27\"}",
            "/ip2" => "{\"countryCode\":\"JP\",\"country\":\"Japan\",\"region\":\"27\",\"city\":\"Osaka\"}",
            "/auth/signinD" => Envelope(SignedInUser("Ann")),
            "/user/firebaseUserToken" => Envelope("{\"success\":true}"),
            var path => Envelope(path == "/game/config2" ? "{\"canRedeem\":false}" : "echo:" + path),
        };
        await Reply(context, reply);
    }
}
