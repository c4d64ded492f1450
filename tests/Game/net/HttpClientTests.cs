/*
 * Runs the game's network manager against a real local web server and checks what goes over the
 * wire and what the callbacks get back. Each test boots a game through Game(), which points the
 * network settings at the server, and then sends requests from inside game.Do. Answer records each
 * request in _seen and chooses a reply by path, so a test waits for its callbacks first and then
 * compares _seen and its results. One test leaves the server aside and compares the cipher with
 * the openssl program.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Models;

namespace PebbleSort.Tests.Net;

public sealed class HttpClientTests : IDisposable
{
    private const string Key = "k7Qm2Zp9Lx4Vt6Rb1Nc8Hd3Jf5Gs0WaX";
    /// <summary>
    /// Answer adds an entry before it writes its reply, so once a reply has reached its callback
    /// the request is already listed here.
    /// </summary>
    private readonly List<(string Url, string? Token, string Body)> _seen = [];
    private readonly LoopbackServer _server;
    private readonly string _host;

    public HttpClientTests()
    {
        _server = new LoopbackServer(Answer);
        _host = _server.Host;
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheGameIdAndTokenGoWithEveryRequestAndTheReplyIsDeciphered()
    {
        using var game = Game();
        var results = new List<(bool Failed, string? Result)>();
        game.Do(() =>
        {
            var http = HttpNetworkManager.Instance;
            http.user_token = "token-1";
            http.Get("game/config2", (failed, result) => results.Add((failed, result)));
            http.Post("/user/info", "{\"username\":\"Ann\"}", (failed, result) => results.Add((failed, result)));
            http.Get(_host + "raw", (failed, result) => results.Add((failed, result)), isRealUrl: true);
        });
        // Replies may come in any order, so the test waits for the count and then looks for each
        // result anywhere in the list.
        game.WaitUntil(() => results.Count == 3);

        Assert.Contains((_host + "game/config2?gameId=135", "token-1", ""), _seen);
        Assert.Contains((_host + "/user/info?gameId=135", "token-1", "{\"username\":\"Ann\"}"), _seen);
        // A real URL is used as given: it gets the game id but no token, and its reply is passed
        // on without deciphering.
        Assert.Contains((_host + "raw?gameId=135", null, ""), _seen);
        Assert.Contains((false, "echo:game/config2"), results);
        Assert.Contains((false, "plain body"), results);
    }

    [Fact]
    public void AnErrorStatusAndAnUnreachableServerAreFailuresAndABodyThatIsNoEnvelopeGivesNothing()
    {
        using var game = Game();
        game.Allow("NetWork error");
        var results = new List<(bool Failed, string? Result)>();
        game.Do(() =>
        {
            var http = HttpNetworkManager.Instance;
            // This address already has a query, so the game id must be joined with "&" and not
            // with a second "?".
            http.Get("fail?x=1", (failed, result) => results.Add((failed, result)));
            http.Get("garbage", (failed, result) => results.Add((failed, result)));
            http.Get($"http://127.0.0.1:{Loopback.FreePort()}/", (failed, result) => results.Add((failed, result)), isRealUrl: true);
        });
        game.WaitUntil(() => results.Count == 3, maxSeconds: 10);

        Assert.Contains(_seen, seen => seen.Url == _host + "fail?x=1&gameId=135");
        Assert.Contains((true, "HTTP/1.1 500"), results);
        Assert.Contains((false, null), results);
        // The two failures are the status 500 and the port where nobody listens; the garbage reply
        // counts as a success with a null result.
        Assert.Equal(2, results.Count(result => result.Failed));
    }

    [Fact]
    public void TheCipherAgreesWithOpenSsl()
    {
        using var game = Game();
        game.Do(() =>
        {
            // The dash and the umlaut take several bytes in UTF-8, which makes 34 bytes: two full
            // blocks of 16 and a rest of 2, so the padding is compared too.
            const string Text = "{\"score\":1,\"province\":\"13\"} – ü";
            var ours = AES.Encode(Text);
            // With -K openssl takes the key itself as hex, 32 characters giving 64 digits or 256
            // bits, and derives nothing from a password.
            var start = new ProcessStartInfo("openssl", ["enc", "-aes-256-ecb", "-nosalt", "-base64", "-A", "-K", Convert.ToHexString(Encoding.UTF8.GetBytes(Key))])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using var openssl = Process.Start(start)!;
            openssl.StandardInput.Write(Text);
            // Without the end of input openssl would not write its last block, and ReadToEnd would
            // wait for ever.
            openssl.StandardInput.Close();
            var theirs = openssl.StandardOutput.ReadToEnd().Trim();
            openssl.WaitForExit();

            Assert.Equal(theirs, ours);
            Assert.Equal(Text, AES.Decode(theirs));
            Assert.Null(AES.Encode(""));
            Assert.Null(AES.Decode("not base64!"));
        });
    }

    /// <summary>
    /// The settings are preset before the boot, so that whatever reads them on the way home finds
    /// this server and key. The caller disposes the game.
    /// </summary>
    private TestGame Game()
    {
        var game = new TestGame();
        game.Do(() =>
        {
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.ApiHost), _host);
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.CipherKey), Key);
            Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.NetConnectTimeout), 20);
        });
        game.BootToHome();
        return game;
    }

    private async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.InputStream).ReadToEndAsync();
        var payload = body.Length == 0 ? "" : AES.Decode(JsonSerializer.Deserialize<Data>(body)!.data) ?? "";
        // Requests sent together may be answered at the same time, and List does not allow
        // concurrent adds.
        lock (_seen)
        {
            _seen.Add((request.Url!.OriginalString, request.Headers["authorization"], payload));
        }

        var path = request.Url.AbsolutePath;
        // AbsolutePath leaves out the query, so "fail?x=1&gameId=135" still matches "/fail"; null
        // stands for the error status.
        var reply = path switch
        {
            "/fail" => null,
            "/garbage" => "<html>no envelope</html>",
            "/raw" => "plain body",
            _ => JsonSerializer.Serialize(new Data { success = true, data = AES.Encode("echo:" + path.TrimStart('/'))! }),
        };
        context.Response.StatusCode = reply is null ? 500 : 200;
        var bytes = Encoding.UTF8.GetBytes(reply ?? "");
        await context.Response.OutputStream.WriteAsync(bytes);
    }
}
